namespace Wordwren.App.Core;

/// <summary>Where a bundle of a given name lives, here and on the server. Names may come with or without ".ab".</summary>
internal static class BundleFile
{
    public const string Extension = ".ab";

    /// <summary>The name as the version lists hold it.</summary>
    public static string Stem(string name) => name.ToLowerInvariant().Replace(Extension, "");

    public static string UrlIn(string folderUrl, string name) =>
        $"{folderUrl}/{Uri.EscapeDataString(Stem(name))}{Extension}";

    /// <summary>The bundle's file in a folder; null for a name that could lead anywhere else.</summary>
    public static string? PathIn(string folder, string name)
    {
        var path = SafePath.IsPlain(name) ? SafePath.Join(folder, Stem(name) + Extension) : null;
        if (path is null)
        {
            Log.Error("错误的资源名：" + name);
        }

        return path;
    }
}

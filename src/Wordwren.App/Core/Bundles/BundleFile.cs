namespace Wordwren.App.Core;

/// <summary>Where a bundle of a given name lives, here and on the server. Names may come with or without ".ab".</summary>
internal static class BundleFile
{
    public const string Extension = ".ab";

    /// <summary>The name as the version lists hold it.</summary>
    public static string Stem(string name) => name.ToLowerInvariant().Replace(Extension, "");

    public static string UrlIn(string folderUrl, string name) =>
        $"{folderUrl}/{Uri.EscapeDataString(Stem(name))}{Extension}";

    /// <summary>Whether the bundle is in the folder, and undamaged.</summary>
    public static bool Opens(string folder, string name)
    {
        using var bundle = PathIn(folder, name) is { } path ? Bundle.Open(path) : null;
        return bundle is not null;
    }

    /// <summary>Runs a download and reports, every frame, the share that has arrived.</summary>
    public static IEnumerable<Wait> Watch(IEnumerable<Wait> download, Action<float>? progress)
    {
        var running = Routines.Run(download);
        while (!running.IsDone)
        {
            progress?.Invoke(WebTools.plan);
            yield return Wait.Frame;
        }
    }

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

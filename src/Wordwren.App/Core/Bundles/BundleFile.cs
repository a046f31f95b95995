namespace Wordwren.App.Core;

/// <summary>Where a bundle of a given name lives, here and on the server. Names may come with or without ".ab".</summary>
internal static class BundleFile
{
    public const string Extension = ".ab";

    /// <summary>Reading a larger bundle through would hold up the loading, so it only has to open.</summary>
    private const long LargestChecked = 16 << 20;

    /// <summary>The files that have been read through in this run, as they were then.</summary>
    private static readonly HashSet<(string Path, DateTime Written)> Checked = [];

    /// <summary>The name as the version lists hold it.</summary>
    public static string Stem(string name) => name.ToLowerInvariant().Replace(Extension, "");

    public static string UrlIn(string folderUrl, string name) =>
        $"{folderUrl}/{Uri.EscapeDataString(Stem(name))}{Extension}";

    /// <summary>Whether the bundle is in the folder, and undamaged.</summary>
    public static bool Opens(string folder, string name)
    {
        if (PathIn(folder, name) is not { } path)
        {
            return false;
        }

        using var bundle = Bundle.Open(path);
        if (bundle is null)
        {
            return false;
        }

        var file = new FileInfo(path);
        var stamp = (path, file.LastWriteTimeUtc);
        return file.Length > LargestChecked || Checked.Contains(stamp) || (bundle.IsWhole() && Checked.Add(stamp));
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

    internal static void ResetStatics() => Checked.Clear();
}

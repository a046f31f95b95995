namespace Wordwren.App.Core;

/// <summary>How a bundle on this device compares with the server's list.</summary>
internal enum BundleState
{
    /// <summary>Neither here nor on the server.</summary>
    Unavailable,
    Missing,
    Outdated,
    Current,

    /// <summary>Here, and no longer on the server.</summary>
    Unlisted,
}

/// <summary>The page shell's bundles: their files in the save folder, and their downloads.</summary>
internal static class ShellBundles
{
    public static string OfBook(string id) => Data.SchoolBook(id).ToLowerInvariant();

    public static string OfUnit(string bookId, string unit) => $"{bookId}p{unit.PadLeft(2, '0')}".ToLowerInvariant();

    public static string? PathOf(string name) => BundleFile.PathIn(Constants.SavePath, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static BundleState StateOf(string name) => (Data.FindServerVersion(name), Exists(name)) switch
    {
        (null, var here) => here ? BundleState.Unlisted : BundleState.Unavailable,
        ({ } theirs, var here) when Data.FindVersion(name).version == theirs.version && here => BundleState.Current,
        (_, var here) => here ? BundleState.Outdated : BundleState.Missing,
    };

    /// <summary>Downloads a bundle and records its version. After a failure both stay as they were.</summary>
    /// <param name="progress">Gets the share that has arrived, every frame.</param>
    public static IEnumerable<Wait> Download(string name, Action<float>? progress = null, Action<bool>? done = null)
    {
        var file = name + BundleFile.Extension;
        var download = WebData.DownLoadAssetsWithDependencies2Local(Constants.DownloadURL, file, Constants.SavePath);
        yield return Wait.For(BundleFile.Watch(download, progress));
        if (Data.isDownLoad)
        {
            Data.FindVersion(name).version = Data.FindServerVersion(name)?.version ?? "";
            Data.SaveVersionData();
            Forget(name);
        }

        done?.Invoke(Data.isDownLoad);
    }

    /// <summary>Removes the file and leaves its version entry.</summary>
    public static void Delete(string name)
    {
        Forget(name);
        if (PathOf(name) is { } path)
        {
            SafeFile.Try(() => File.Delete(path), Tools.Error);
        }
    }

    /// <summary>Makes the next use of a bundle open its file again.</summary>
    private static void Forget(string name)
    {
        if (AssetbundleManager.bookName.Equals(name, StringComparison.OrdinalIgnoreCase))
        {
            AssetbundleManager.bookName = "";
        }
    }
}

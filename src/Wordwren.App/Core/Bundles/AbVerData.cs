namespace Wordwren.App.Core;

/// <summary>Knows which bundles on this device are current, and brings in those that are not.</summary>
internal static class AbVerData
{
    private static VersionData? local;
    private static VersionData? server;

    /// <summary>The one local list. Both shells work on this copy, so neither overwrites the other's entries.</summary>
    public static VersionData Local => local ??= ReadLocal() ?? new();

    private static string LocalPath => Path.Join(Constants.SavePath, VersionData.FileName);

    /// <summary>Fetched on first use, blocking; a failed fetch is tried again at the next use.</summary>
    private static VersionData? Server => server ??= FetchServerList();

    /// <summary>Whether the local and the server list hold the same version of a bundle.</summary>
    public static bool IsNewVer(string name)
    {
        name = name.ToLowerInvariant();
        Log.Info($"-----判断是否含有：{name}-----");
        if (Local.Find(name) is not { } mine)
        {
            return false;
        }

        if (Server?.Find(name) is not { } theirs)
        {
            Log.Error("错误的资源名：" + name);
            return false;
        }

        if (mine.version != theirs.version)
        {
            return false;
        }

        Log.Info(name + " 当前资源是最新的");
        Log.Info("sever:" + theirs.version);
        Log.Info("local:" + mine.version);
        return true;
    }

    /// <summary>Whether the bundle in a folder needs no download. Without the server's list, any that opens will do.</summary>
    public static bool IsCurrent(string name, string folder) =>
        BundleFile.Opens(folder, name) && (Server is null || IsNewVer(BundleFile.Stem(name)));

    /// <summary>Downloads a bundle of the phone shell into a folder and, once it is safely there, records its version.</summary>
    public static IEnumerable<Wait> Download(string name, string folder, Action<bool>? done = null)
    {
        var saved = false;
        if (BundleFile.PathIn(folder, name) is { } path)
        {
            yield return Wait.For(WebTools.DownFile(BundleFile.UrlIn(Constants.DownLoadPath, name), path, ok => saved = ok));
        }

        if (saved)
        {
            WriteData(name);
        }

        done?.Invoke(saved);
    }

    /// <summary>Records the server's version of a bundle as the one on this device.</summary>
    public static void WriteData(string name)
    {
        Log.Info("-----写入资源信息-----");
        name = BundleFile.Stem(name);
        if (Server?.Find(name) is not { } theirs)
        {
            Log.Error("服务器不含有这个包名：" + name);
            return;
        }

        Local.FindOrAdd(name).version = theirs.version;
        SaveVerData();
    }

    public static void SaveVerData(bool indented = false)
    {
        Log.Info("-----保存资源信息-----");
        SafeFile.TryWrite(LocalPath, RecordJson.Write(Local, indented));
    }

    /// <summary>Reads the local list afresh; without a readable file it starts from the built-in one.</summary>
    public static void Reload()
    {
        local = ReadLocal();
        if (local is null)
        {
            local = Data.LoadDefault<VersionData>(Constants.fileVersionData);
            SaveVerData(indented: true);
        }
    }

    internal static void ResetStatics() => local = server = null;

    private static VersionData? ReadLocal()
    {
        if (SafeFile.ReadText(LocalPath) is not { } json)
        {
            return null;
        }

        var list = RecordJson.Read<VersionData>(json, out var error);
        if (list is null)
        {
            Log.Error("读取JSON失败：" + error);
            SafeFile.SetAside(LocalPath);
        }

        return list;
    }

    private static VersionData? FetchServerList()
    {
        var request = Web.Get($"{Constants.DownLoadPath}/{VersionData.FileName}").Block();
        return VersionData.Parse(WebTools.ReplyOf(request));
    }
}

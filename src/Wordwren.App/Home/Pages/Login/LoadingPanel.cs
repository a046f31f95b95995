namespace Wordwren.App.Home;

/// <summary>After a login: brings the core bundles up to date, fills the data store and opens the book page.</summary>
internal sealed class LoadingPanel : Component
{
    /// <summary>The core bundles that were out of date at the last check, downloaded since or not.</summary>
    public static readonly List<string> downLoadList = [];

    /// <summary>The next showing of the page runs the load.</summary>
    public static bool isLoad = true;

    private const float RetrySeconds = 3;
    private const float OpenSeconds = 0.1f;

    private static readonly string[] list = ["word", "book"];

    public required Label status { get; init; }

    public required Box progress { get; init; }

    /// <summary>Fetches the server's version list until it has arrived, and reads both lists.</summary>
    public static IEnumerable<Wait> DownLoad(Action? failed = null)
    {
        while (true)
        {
            yield return Wait.For(
                WebData.DownLoadAssetsWithDependencies2Local(Constants.DownloadURL, VersionData.FileName, Constants.pathSaveData));
            if (Data.isDownLoad && Data.LoadServerVersionData())
            {
                Data.LoadVersionData();
                yield break;
            }

            failed?.Invoke();
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    public static void LoadVersionData()
    {
        downLoadList.Clear();
        downLoadList.AddRange(list.Where(name => ShellBundles.StateOf(name) != BundleState.Current || !Opens(name)));
        Log.Info($"{downLoadList.Count}");
    }

    internal static void ResetStatics()
    {
        downLoadList.Clear();
        isLoad = true;
    }

    protected override void OnEnabled()
    {
        if (isLoad)
        {
            isLoad = false;
            Run(Load());
        }
    }

    private static bool Opens(string name)
    {
        using var bundle = Bundle.Open(ShellBundles.PathOf(name)!);
        return bundle is not null;
    }

    private IEnumerable<Wait> Load()
    {
        (progress.Fill, status.Text) = (0, "正在检查课程……");
        yield return Wait.Frame;
        yield return Wait.For(DownLoad(() => status.Text = "网络不通，正在重新连接……"));
        LoadVersionData();
        yield return Wait.For(DownLoadAB());
        if (!Loading_Android.LoadData())
        {
            Prompts.Retry("学习资源下载失败，请检查网络后重试。", () => Run(Load()), Runtime.Quit, "退出");
            yield break;
        }

        (progress.Fill, status.Text) = (1, "到学校啦！");
        AppMain.Get!.mainGroup.Show();
        yield return Wait.Seconds(OpenSeconds);
        PageManager.Get!.ChangePage(Constants.IsYun ? Constants.AppPage.Exer : Constants.AppPage.BookVideo);
    }

    private IEnumerable<Wait> DownLoadAB()
    {
        foreach (var (downNum, name) in downLoadList.Index())
        {
            status.Text = "正在下载课程，请稍等……";
            yield return Wait.For(ShellBundles.Download(name, share => progress.Fill = (downNum + share) / downLoadList.Count));
        }
    }
}

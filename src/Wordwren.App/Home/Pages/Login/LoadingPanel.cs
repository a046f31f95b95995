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
                WebData.DownLoadAssetsWithDependencies2Local(
                    Constants.DownloadURL, VersionData.FileName, Constants.pathSaveData));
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
        downLoadList.AddRange(list.Where(name =>
            ShellBundles.StateOf(name) != BundleState.Current || !BundleFile.Opens(Constants.SavePath, name)));
        Log.Info($"{downLoadList.Count}");
    }

    /// <summary>Downloads the bundles that are out of date; one that fails is skipped.</summary>
    public static IEnumerable<Wait> DownLoadAB(Action<float>? progress = null) =>
        downLoadList.Select((name, downNum) =>
            Wait.For(ShellBundles.Download(name, share => progress?.Invoke((downNum + share) / downLoadList.Count))));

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

    private IEnumerable<Wait> Load()
    {
        (progress.Fill, status.Text) = (0, "正在检查课程……");
        yield return Wait.Frame;
        yield return Wait.For(DownLoad(() => status.Text = "网络不通，正在重新连接……"));
        LoadVersionData();
        yield return Wait.For(DownLoadAB(share => (progress.Fill, status.Text) = (share, "正在下载课程，请稍等……")));
        if (!BundleFile.Opens(Constants.SavePath, "word") || !Loading_Android.LoadData())
        {
            Loading_Android.OfferRetry(() => Run(Load()), Runtime.Quit);
            yield break;
        }

        (progress.Fill, status.Text) = (1, "到学校啦！");
        AppMain.Get!.mainGroup.Show();
        yield return Wait.Seconds(OpenSeconds);
        PageManager.Get!.ChangePage(Constants.IsYun ? Constants.AppPage.Exer : Constants.AppPage.BookVideo);
    }
}

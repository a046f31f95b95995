namespace Wordwren.App.Core;

/// <summary>The step after a login: brings the core bundles up to date, fills the data store and opens the home scene.</summary>
internal sealed class Loading_Android : Component
{
    private const float DownloadShare = 0.75f;
    private const float LeaveSeconds = 0.5f;

    private static readonly string[] list = ["word", "book", "masterpdata"];

    public required Box slider { get; init; }

    public required Label Hint { get; init; }

    /// <summary>The core bundles that are missing or out of date.</summary>
    public static List<string> Outdated() => [.. list.Where(name => !AbVerData.IsCurrent(name, Constants.SavePath))];

    /// <summary>Fills the data store. Answers false when there is no list of books to fill it from.</summary>
    public static bool LoadData()
    {
        if (!AssetbundleManager.Init())
        {
            return false;
        }

        Log.Info("AB包加载完毕");
        if (!Data.Init())
        {
            return false;
        }

        Log.Info("数据初始化1");
        Data.LoadStudentWordBankData();
        Log.Info("数据初始化2");
        Data.LoadGameBankData();
        Log.Info("数据初始化3");
        return true;
    }

    /// <summary>What either shell says when <see cref="LoadData"/> has failed.</summary>
    public static void OfferRetry(Action retry, Action quit) => Prompts.Retry("学习资源下载失败，请检查网络后重试。", retry, quit, "退出");

    /// <summary>Downloads one core bundle. After a failure its version stays, so the next start tries again.</summary>
    public static IEnumerable<Wait> DownLoadAssetsWithDependencies2Local(string name)
    {
        Log.Info(BundleFile.UrlIn(Constants.DownLoadPath, name));
        return AbVerData.Download(name, Constants.SavePath, WebTools.LogIfSaved);
    }

    protected override void OnEnabled() => Run(Load());

    private IEnumerable<Wait> Load()
    {
        (slider.Fill, Hint.Text) = (0, "检 查 资 源 中 ...");

        // The check holds the main thread, so the panel is drawn first.
        yield return Wait.Frame;
        yield return Wait.For(DownLoad(Outdated()));

        Hint.Text = "正 在 加 载 请 稍 等 ...";

        // An older copy of the words will do; with none, the games would lack pictures and sounds.
        if (!BundleFile.Opens(Constants.SavePath, "word") || !LoadData())
        {
            Hint.Text = "";
            OfferRetry(OnEnabled, GlobalControl.Get.WantToQuit);
            yield break;
        }

        yield return Node.Between(() => slider.Fill, 1, LeaveSeconds, fill => slider.Fill = fill);
        ZVSceneManager.Get.LoadZVAndroidMain();
    }

    private IEnumerable<Wait> DownLoad(List<string> downLoadList)
    {
        var downMul = DownloadShare / downLoadList.Count;
        foreach (var (finished, name) in downLoadList.Index())
        {
            Hint.Text = "正 在 下 载 资 源 请 稍 等 ...";
            yield return Wait.For(BundleFile.Watch(
                DownLoadAssetsWithDependencies2Local(name), share => slider.Fill = downMul * (finished + share)));
            slider.Fill = downMul * (finished + 1);
        }
    }
}

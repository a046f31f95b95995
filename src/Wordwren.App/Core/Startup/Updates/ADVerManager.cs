/*
 * Handles updates from the version check to the installer. CheckUpdate asks the server and keeps
 * the answer in _VerData; ShowVerBar reads it to decide whether the pupil may decline. UpDateApp
 * then downloads the package to PackagePath, and IntallApk inspects that file before handing it to
 * the phone. OpenAppStore is the other way, through an installed store.
 */
namespace Wordwren.App.Core;

/// <summary>Offers another version of the game, or insists on it, and fetches and checks its package.</summary>
internal sealed class ADVerManager : Component
{
    private const string Url32 = "/ZVAndroid/DownLoad/update.apk";
    private const string Url64 = "/ZVAndroid/DownLoad64/update.apk";

    /// <summary>
    /// The order is the order of preference: OpenAppStore takes the first one that is installed.
    /// </summary>
    private static readonly string[] storeList = ["com.tencent.android.qqdownloader", "com.huawei.appmarket", "com.pp.assistant"];

    /// <summary>
    /// Starts empty, and a failed request leaves it as it was.
    /// </summary>
    private VerData _VerData = new();
    private Routine? download;

    public required Node Bar { get; init; }

    public required Label ShowVer { get; init; }

    public required Label Hint { get; init; }

    public required Button CancelBtn { get; init; }

    /// <summary>Stands in for the cancel button when the update cannot be declined.</summary>
    public required Button QuitBtn { get; init; }

    public required Node DownBar { get; init; }

    public required Box slider { get; init; }

    public required Label down_Hint { get; init; }

    public required Button IntallBtn { get; init; }

    public required Node goAppStoreObj { get; init; }

    private static string PackagePath => Path.Join(Runtime.DataFolder, "update.apk");

    private static string AppVersion => Services.Current.Settings.AppVersion;

    private static IPhoneHost PhoneHost => Services.Current.PhoneHost;

    /// <summary>Whether the running version is the older one, number by number. One that cannot be read is not.</summary>
    public static bool JudeVer(string running, string other) => WebData.IsOlder(running, other);

    public static bool isHaveApp(string packageId) => PhoneHost.InstalledPackages.Contains(packageId);

    public static void JumpAndroidMarketShop(string appId, string store) =>
        PhoneHost.OpenStorePage(new Uri("market://details?id=" + appId), store);

    public static void Quit() => Runtime.Quit();

    /// <summary>Whether the server names another version. Holds the main thread until it has answered.</summary>
    public bool CheckUpdate()
    {
        var request = Web.Get(Constants.GetVerData).Block();
        if (request.Failed)
        {
            Log.Error("error:" + request.Error);
            return false;
        }

        Log.Info("版本信息：" + request.Text);
        _VerData = RecordJson.Read<VerData>(request.Text) ?? new();
        var latest = _VerData.data.new_ver;
        // The newest version is already running, so a package left from an earlier update has no
        // more use.
        if (latest == AppVersion)
        {
            DeletePackage();
        }

        // An empty version means no offer. Otherwise any difference counts, even a lower number:
        // with 1.2 running, a server that names 1.1 still gives true.
        return latest.Length > 0 && latest != AppVersion;
    }

    /// <summary>
    /// Needs a CheckUpdate first. The update is forced only when the running version is older than
    /// last_ver; a version equal to it may still decline.
    /// </summary>
    public void ShowVerBar()
    {
        var isForced = JudeVer(AppVersion, _VerData.data.last_ver);
        if (isForced)
        {
            Hint.Text = "需要更新版本才能使用！";
        }

        (CancelBtn.Shown, QuitBtn.Shown) = (!isForced, isForced);
        ShowVer.Text = "版本： V" + AppVersion;
        Bar.Show();
    }

    public void CloseApp() => Bar.Hide();

    public void UpDateApp()
    {
        // Two downloads would write to the same file, so the earlier one is stopped.
        download?.Stop();
        DownBar.Show();
        download = Run(Download());
    }

    public void IntallApk()
    {
        Log.Info("安装apk：" + PackagePath);
        // Hidden so that one download is installed by one press; the next finished download shows
        // it again.
        IntallBtn.Hide();
        // The first arm that matches decides, so an unreadable package is ruled out before its id
        // and signer are looked at. Null means no objection.
        var objection = PhoneHost.ReadPackage(PackagePath) switch
        {
            null => "更新包已损坏",
            { Id: not IPhoneHost.AppId } => "这不是本应用的更新包",
            { HasOwnSigner: false } => "更新包的签名不正确",
            _ => null,
        };
        if (objection is null)
        {
            HandOver();
            return;
        }

        // A rejected package must not stay behind; another try begins with a new download.
        DeletePackage();
        ReportFailure(objection);
    }

    public void OpenAppStore()
    {
        if (storeList.FirstOrDefault(isHaveApp) is { } store)
        {
            Quit();
            JumpAndroidMarketShop(IPhoneHost.AppId, store);
        }
        else
        {
            goAppStoreObj.Show();
        }
    }

    /// <summary>
    /// A failure to delete is logged and goes no further, so callers carry on.
    /// </summary>
    private static void DeletePackage() => SafeFile.Try(() => File.Delete(PackagePath), error => Log.Error("error:" + error));

    private void HandOver()
    {
        try
        {
            down_Hint.Text = PhoneHost.Install(PackagePath);
        }
        catch (IOException failure)
        {
            // Only an IOException becomes a message on the panel; any other exception passes
            // through.
            ReportFailure(failure.Message);
        }
    }

    private void ReportFailure(string reason)
    {
        down_Hint.Text = "安装失败：" + reason;
        Log.Info(down_Hint.Text);
    }

    private IEnumerable<Wait> Download()
    {
        // The bar's parent is its track, so showing or hiding it takes both.
        var track = slider.Node.Parent!;
        (track.Shown, IntallBtn.Shown, down_Hint.Text) = (true, false, "正在下载 ...");
        // Removed before the request, so that a failed download leaves no older package in its
        // place.
        DeletePackage();
        // The system's word size picks the package, not that of the running process.
        var url = Services.Current.Settings.Endpoints.Storage + (Environment.Is64BitOperatingSystem ? Url64 : Url32);
        Log.Info(Environment.Is64BitOperatingSystem ? "64位操作系统" : "32位操作系统");
        Log.Info("开始下载:" + url);
        var request = Web.Get(url);
        while (!request.IsDone)
        {
            slider.Fill = request.Progress;
            yield return Wait.Frame;
        }

        // The file is written only if the request succeeded. A failed write ends the same way as a
        // failed request, with the install button still hidden.
        if (request.Failed || !SafeFile.TryWrite(PackagePath, request.Bytes))
        {
            Log.Info("error:" + request.Error);
            down_Hint.Text = "下载失败，请关闭后再试一次";
            yield break;
        }

        (track.Shown, IntallBtn.Shown, down_Hint.Text) = (false, true, "下载已完成,是否安装");
    }
}

namespace Wordwren.App.Home;

// The download prompt, which every study start uses when its course book is missing or out of date.
internal sealed partial class ZVFreeBar
{
    public required Node DownBar;
    public required Label DownHint;
    public required Node LoadBar;
    public required Box Plan;
    public required Node OverBar;
    public required Label OverHint;
    private string DownBook = "";
    private Action? downOver;

    /// <summary>Downloads a book without asking, with the shared dialog's bar and its retries.</summary>
    public static void SetDown(string name, Action then) => ADHint.Get.SetDown(name, then);

    /// <param name="retry">Runs when the result has been confirmed.</param>
    public void OpenDown(string name, Action? retry = null)
    {
        DownBook = (name + ".ab").ToLower();
        Log.Info("下载：" + DownBook);
        DownHint.Text = name.Split('_') switch
        {
            ["zv", var level, ..] => $"{level} 资源需要更新是否进行下载？",
            ["zva", _, var unit, ..] => $"Unit{unit} 资源需要更新是否进行下载？",
            _ => "课本资源需要更新是否进行下载？",
        };
        DownBar.Show();
        downOver = retry;
    }

    public void StartDown()
    {
        DownBar.Hide();
        Plan.Fill = 0;
        LoadBar.Show();
        var download = AbVerData.Download(DownBook, Constants.AndriodBookPath, Downloaded);
        Run(BundleFile.Watch(download, share => Plan.Fill = share));
    }

    public void DownOver()
    {
        OverBar.Hide();
        downOver?.Invoke();
    }

    private void Downloaded(bool success)
    {
        LoadBar.Hide();
        OverBar.Show();
        OverHint.Text = success ? "下载完成！" : "下载失败！（网络错误或课本未上架）";
        if (NowBar is { IsLive: true })
        {
            NowBar.ShowBadges();
        }
    }
}

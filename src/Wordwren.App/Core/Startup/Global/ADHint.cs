namespace Wordwren.App.Core;

/// <summary>The one modal dialog that every scene shares. It also shows the download of a course book.</summary>
internal sealed class ADHint : Component
{
    private const int Attempts = 11;
    private const float ButtonSpread = 200;

    private Routine? download;

    public static ADHint Get => GlobalControl.Get._Hint;

    public required Label _Hint { get; init; }

    public required Button _YesBtn { get; init; }

    public required Button _NoBtn { get; init; }

    public required Node downBar { get; init; }

    public required Label DownHint { get; init; }

    public required Box Plan { get; init; }

    public bool IsDown { get; private set; }

    /// <summary>What the download bar calls a bundle.</summary>
    public static string DisplayName(string bundle)
    {
        var parts = bundle.Split('_');
        var level = parts.ElementAtOrDefault(1)?.ToUpperInvariant();
        return parts[0] switch
        {
            "zv" => $"正在下载:ZV English课本的{level}",
            "zva" => $"正在下载:ZV English Advance课本的{level}的{parts.ElementAtOrDefault(2)}单元",
            "dict" => $"正在下载:ZV Dictionary的{level}",
            _ => "正在下载课本资源",
        };
    }

    /// <summary>Shows a message. There is a yes button only when there is a yes action.</summary>
    public void SetHint(string message, bool hasNo, Action? onNo, string noLabel, Action? onYes = null, string yesLabel = "")
    {
        Open(message, isDownload: false);
        var spread = hasNo && onYes is not null ? ButtonSpread : 0;
        Offer(_YesBtn, onYes is not null, yesLabel, onYes, spread);
        Offer(_NoBtn, hasNo, noLabel, onNo, -spread);
    }

    public void Notice(string message, Action? then = null) => SetHint(message, true, then, "确定");

    public void CloseHint() => Hide();

    public void QuitGame()
    {
        SetHint("是否退出？", true, null, "取消", GlobalControl.Get.WantToQuit, "确定");
        _YesBtn.SetHandler(GlobalControl.Get.WantToQuit);
    }

    /// <summary>Downloads a course book. <paramref name="then"/> also runs after a failure.</summary>
    public void SetDown(string name, Action? then = null)
    {
        download?.Stop();
        download = Routines.Run(Download(name, then));
    }

    protected override void OnFrame()
    {
        if (IsDown)
        {
            Plan.Fill = WebTools.plan;
        }
    }

    private IEnumerable<Wait> Download(string name, Action? then)
    {
        Open("", isDownload: true);
        _YesBtn.Hide();
        _NoBtn.Hide();
        (DownHint.Text, Plan.Fill, IsDown) = (DisplayName(name), 0, true);

        var arrived = false;
        for (var attempt = 0; attempt < Attempts && !arrived; attempt++)
        {
            yield return Wait.For(AbVerData.Download(name, Constants.AndriodBookPath, ok => arrived = ok));
            Log.Info(arrived ? "下载成功" : name + "下载失败");
        }

        IsDown = false;

        // A message that came up meanwhile stays until it has been answered.
        if (downBar.Shown)
        {
            CloseHint();
        }

        if (!arrived)
        {
            GlobalControl.Get.LowHint("课本下载失败，请检查网络后再试");
        }

        then?.Invoke();
    }

    private void Open(string message, bool isDownload)
    {
        _Hint.Text = message;
        downBar.Shown = isDownload;

        // Other lasting nodes, made later, must not cover the dialog.
        Node.Parent!.BringToFront();
        Show();
    }

    private void Offer(Button button, bool isOffered, string label, Action? action, float x)
    {
        (button.Shown, button.Caption, button.Node.X) = (isOffered, label, x);
        button.SetHandler(() =>
        {
            CloseHint();
            action?.Invoke();
        });
    }
}

/*
 * Builds the update offer and the download panel under one group and wires both to a single
 * ADVerManager, which goes back to the caller. The manager is handed the labels, buttons and
 * progress bar that it works on, so its own methods can be attached as handlers only once it
 * exists.
 */
namespace Wordwren.App.Core;

/// <summary>The offer of another version, and its download panel.</summary>
internal static class UpdateView
{
    /// <summary>
    /// The button row stands at x = -340, 0 and 340, so a width of 300 leaves gaps of 40.
    /// </summary>
    private static readonly Point WideButton = (300, Buttons.Height);

    public static ADVerManager AddTo(Node canvas)
    {
        var root = canvas.AddGroup("Update");
        var (bar, offer) = root.AddDialog("VerBar", (1120, 680), "版本更新");
        offer.AddEmoji("wrapped-gift", (0, 170), 190);
        ADVerManager? updater = null;
        // The manager needs downBar and this callback needs the manager, so the lambda captures
        // the variable and reads it when it runs; it must not run before the assignment below.
        var (downBar, download) = root.AddDialog("UpdateDownload", (1120, 680), "下载更新", () => updater!.DownBar.Hide());
        download.AddEmoji("package", (0, 150), 200);

        // Cancel and Quit share the spot (-340, -235), so showing both would stack them.
        updater = root.Add(new ADVerManager
        {
            Bar = bar,
            Hint = offer.AddLabel("Hint", "发现新版本，现在更新吗？", (0, 20), (960, 80), TextSize.Title),
            ShowVer = offer.AddLabel("ShowVer", "", (0, -55), (960, 54), color: Palette.SoftInk),
            goAppStoreObj = offer.AddLabel("NoStore", "没有找到应用商店，请直接更新", (0, -120), (960, 54), color: Palette.Wrong).Node,
            CancelBtn = offer.AddButton("Cancel", "以后再说", (-340, -235), Palette.Navigate, size: WideButton),
            QuitBtn = offer.AddButton("Quit", "退出", (-340, -235), Palette.Navigate, ADVerManager.Quit, WideButton),
            DownBar = downBar,
            down_Hint = download.AddLabel("Hint", "", (0, -50), (960, 140), TextSize.Button),
            slider = download.AddProgressBar("Progress", (0, -220), (860, 52)),
            IntallBtn = download.AddButton("Install", "安装", (0, -235), Palette.Act),
        });
        updater.goAppStoreObj.Hide();
        updater.CancelBtn.Clicked += updater.CloseApp;
        updater.IntallBtn.Clicked += updater.IntallApk;
        offer.AddButton("Store", "应用商店", (0, -235), Palette.Title, updater.OpenAppStore, WideButton);
        offer.AddButton("UpDate", "立即更新", (340, -235), Palette.Act, updater.UpDateApp, WideButton);
        return updater;
    }
}

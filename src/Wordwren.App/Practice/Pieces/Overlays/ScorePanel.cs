/*
 * Builds the dialog of a paused game in one call to AddTo and returns its controller. The
 * controller is created before the buttons, because their handlers are its methods. The three
 * figure labels start empty and are handed to it as fields. Positions are centres with y pointing
 * up, so each caption sits below its round button. AddChip is separate from this build and adds
 * one phonetic symbol to a given row.
 */
namespace Wordwren.App.Practice;

/// <summary>What stands where on the panel of a paused game.</summary>
internal static class ScorePanel
{
    public static GameScorePanelCtrl AddTo(Node parent, GameModule game)
    {
        var (root, body) = parent.AddDialog("ScorePanel", (1100, 720), "休息一下");
        body.AddWren((-360, 90), 280);
        body.AddEmoji("zzz", (-240, 230), 80);
        var ipas = body.AddChild("IPAS", (90, -100), (800, 96));
        ipas.Add(new StackLayout(Axis.Horizontal, spacing: 16) { Align = Align.Start });
        var panel = root.Add(new GameScorePanelCtrl(game)
        {
            scoreText = AddFigure(body, "ScoreText", "trophy", 210),
            practiceCountText = AddFigure(body, "PracticeCount", "open-book", 100),
            practiceTimeText = AddFigure(body, "PracticeTime", "alarm-clock", -10),
            ipaText = body.AddLabel("IpaText", "易错音", (-410, -100), (180, 60)),
            ipas = ipas,
        });
        // Only the heading is hidden here; the row beside it stays shown but has no chips yet.
        panel.ipaText.Hide();

        AddWay(body, "Home", Icon.Home, "主页", -390, Palette.Navigate, panel.OnHomeButtonClicked);
        AddWay(body, "Exit", Icon.Exit, "退出", -190, Palette.Navigate, panel.OnExitButtonClicked);
        AddWay(body, "Restart", Icon.Replay, "重来", 10, Palette.Title, panel.OnRefrushButtonClicked);
        body.AddButton("CloseButton", "继续", (310, -225), Palette.Act, panel.Close, (340, 130));
        return panel;
    }

    /// <summary>
    /// The code serves both as the button's name and as the key of its picture. The chip is placed
    /// at zero, so it relies on a layout on the row, like the one on IPAS, to stand beside its
    /// neighbours.
    /// </summary>
    public static void AddChip(Node row, string code, Action onClick) =>
        row.AddSlabButton(code, Point.Zero, (96, 96), Color.White, onClick, radius: 24)
            .Face().AddImage("Symbol", Tools.LoadIpaSprite(code), Point.Zero, (84, 84));

    private static Label AddFigure(Node body, string name, string emoji, float y)
    {
        var row = body.AddBox(name, (170, y), (640, 92), Color.White, Basics.Round).Node;
        row.AddEmoji(emoji, (-260, 0), 64);
        return row.AddLabel("Text", "", (40, 0), (500, 72), TextSize.Title, align: Align.Start);
    }

    private static void AddWay(Node body, string name, Icon icon, string caption, float x, Color color, Action onClick)
    {
        body.AddRoundButton(name, icon, (x, -205), color, onClick, size: 112);
        body.AddLabel(name + "Text", caption, (x, -305), (180, 50), 36);
    }
}

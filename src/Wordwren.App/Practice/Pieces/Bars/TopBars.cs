/*
 * Builds the game's top bar and its controller, and offers the gold counter, clock and pause
 * button as separate pieces with fixed places. Dots come later, one AddDot call at a time, each
 * call setting the row's place anew.
 */
namespace Wordwren.App.Practice;

/// <summary>What stands where in the game's top bar. The lesson bar keeps to the same places.</summary>
internal static class TopBars
{
    public const float Y = 470;

    private const float DotsRightEdge = 780;

    public static GameTopBarCtrl AddGameBar(Node parent)
    {
        var bar = new Node("GameTopBar") { Size = Stage.Size };
        var title = bar.AddLabel("Title", "", (0, Y), (600, 84), TextSize.Title, Color.White);
        title.Outline = Palette.Ink;
        var dots = bar.AddSlab("Schedule", (DotsRightEdge, Y), (0, 84), radius: Basics.Round);
        dots.Add(new StackLayout(Axis.Horizontal, spacing: 24) { Padding = 30, Hugs = true });
        // Stays hidden while it has no dots; AddDot shows it.
        dots.Hide();
        var ctrl = bar.Add(new GameTopBarCtrl
        {
            titleText = title,
            goldText = AddGold(bar, "star"),
            timerText = AddClock(bar),
            schedule = dots,
            pauseButton = AddPause(bar),
            pauseMenu = PauseMenu.AddTo(bar),
        });
        parent.AddChild(bar);
        return ctrl;
    }

    public static Label AddGold(Node bar, string emoji)
    {
        var gold = bar.AddCounter("Gold", emoji, (-805, Y));
        gold.Truncates = true;
        return gold;
    }

    public static Label AddClock(Node bar) => bar.AddCounter("Timer", "alarm-clock", (-548, Y), width: 244);

    public static Button AddPause(Node bar) => bar.AddRoundButton("Pause", Icon.Pause, (864, Y - 2), Palette.Navigate);

    public static ProgressDot AddDot(Node row, string name)
    {
        var dot = row.AddChild(name, size: (36, 36)).Add(new ProgressDot());
        row.Show();
        // The layout must run before the next line, which needs the width with the new dot in it.
        // X is the row's centre, so a row 200 wide goes to 680 and its right edge stays at 780.
        Stage.LayoutNow(row);
        row.X = DotsRightEdge - (row.Size.X / 2);
        return dot;
    }
}

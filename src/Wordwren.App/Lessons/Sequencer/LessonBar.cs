/*
 * Builds the lesson's top bar and returns the controller that works it. AddTo first makes the
 * parts, then hands them to an ExplainTopBarCtrl through its fields, and hangs the finished bar on
 * the parent last. Both animations are added with their loop at 0, so they rest until something
 * sets it.
 */
namespace Wordwren.App.Lessons;

/// <summary>What stands where in the lesson bar.</summary>
internal static class LessonBar
{
    public static ExplainTopBarCtrl AddTo(Node parent)
    {
        var bar = new Node("ExplainTopBar") { Size = Stage.Size };
        var gold = TopBars.AddGold(bar, "coin");
        var award = bar.AddChild("Award", (-790, 330)).AddLabel("Text", "", Point.Zero, (260, 130), 100);
        (award.Outline, award.Node.Alpha) = (Color.White, 0);
        var title = bar.AddSlab("Unit", (548, TopBars.Y), (220, 84), Palette.Title, Basics.Round);
        var icon = bar.AddSlab("Icon", (378, TopBars.Y), (88, 84), radius: Basics.Round);
        icon.AddWren(Point.Zero, 68);
        var skip = bar.AddRoundButton("Skip", Icon.Skip, (736, TopBars.Y - 2), Palette.Go);
        var (clock, pause) = (TopBars.AddClock(bar), TopBars.AddPause(bar));

        var timeUp = bar.AddDialog("TimeUp", (760, 520));
        timeUp.Body.AddLabel("Text", "Time's up! 时间到啦！", (0, -170), (700, 90), TextSize.Title);
        // The coin turns once in ten frames. The bell goes through 0, 12, 0 and -12 degrees in
        // four frames, so its 32 frames make eight swings, at least 1.6 seconds at the default
        // rate.
        var ctrl = bar.Add(new ExplainTopBarCtrl
        {
            goldText = gold,
            timerText = clock,
            graphicText = award,
            titleText = title.AddLabel("Text", "", Point.Zero, (180, 64), TextSize.Button, Color.White),
            iconObj = icon,
            pauseButton = pause,
            pauseMenu = PauseMenu.AddTo(bar),
            frameAnimation = gold.Node.Parent!.Find("coin")!.Add(FrameAnimation.Spinning(frames: 10)),
            timeUp = timeUp.Root,
            imageFrameAnimation = timeUp.Body.AddEmoji("alarm-clock", (0, 60), 280).Node.Add(FrameAnimation.Ringing(frames: 32)),
        });
        // The button is made before the controller, so its handler can only be set here.
        skip.SetHandler(ctrl.onNextButtonClicked);
        parent.AddChild(bar);
        return ctrl;
    }
}

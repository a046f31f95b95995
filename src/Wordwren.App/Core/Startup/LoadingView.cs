/*
 * Builds the loading panel, hidden, and gives its bar and status label to Loading_Android.
 * RidesBar reads the same bar's fill at layout, so the wren follows progress without being told of
 * it.
 */
namespace Wordwren.App.Core;

/// <summary>The loading panel: the wren hops along the bar to school.</summary>
internal static class LoadingView
{
    private const float TrackWidth = 860;

    public static Node AddTo(Node canvas)
    {
        var panel = canvas.AddSlab("LoadingBar", (290, 60), (1100, 440), radius: 52);
        panel.Hide();
        panel.Add(new EasesIn());
        var bar = panel.AddProgressBar("Progress", (-50, -30), (TrackWidth, 52));
        panel.AddEmoji("school", (440, 25), 160);
        panel.AddImage("Wren", Art.Wren, Point.Zero, (170, 170)).Node.Add(new RidesBar(bar));
        panel.Add(new Loading_Android
        {
            slider = bar,
            Hint = panel.AddLabel("Status", "", (0, -135), (1000, 70), TextSize.Button),
        });
        return panel;
    }

    private sealed class RidesBar(Box bar) : Component
    {
        private const int Hops = 6;

        /// <summary>
        /// Fill 0 puts the wren at x -410 and fill 1 at 290. At 0.25 the sine peaks, giving (-235,
        /// 110).
        /// </summary>
        protected override void OnLayout() => Node.Position =
            (-410 + (bar.Fill * 700), 74 + (36 * MathF.Abs(MathF.Sin(bar.Fill * Hops * MathF.PI))));
    }
}

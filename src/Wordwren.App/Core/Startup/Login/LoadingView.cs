/*
 * Builds a wide, low loading panel, hidden at first, whose bar is shared by Loading_Android and
 * the wren's RidesBar.
 */
namespace Wordwren.App.Core;

/// <summary>The loading panel: the wren hops along the bar to school.</summary>
internal static class LoadingView
{
    private const float TrackWidth = 960;

    public static Node AddTo(Node canvas)
    {
        var panel = canvas.AddSlab("LoadingBar", (0, -330), (1240, 280), radius: 52);
        panel.Hide();
        panel.Add(new EasesIn());
        var bar = panel.AddProgressBar("Progress", (-70, 35), (TrackWidth, 52));
        panel.AddEmoji("school", (505, 70), 170);
        panel.AddWren(Point.Zero, 220).Node.Add(new RidesBar(bar));
        panel.Add(new Loading_Android
        {
            slider = bar,
            Hint = panel.AddLabel("Status", "", (0, -62), (1000, 70), TextSize.Button),
        });
        return panel;
    }

    private sealed class RidesBar(Box bar) : Component
    {
        private const int Hops = 6;

        /// <summary>
        /// The absolute value turns the sine into six hops that never dip below y 160. Fill 0.25
        /// gives (-287.5, 196), the top of a hop, and fill 1 lands at (320, 160).
        /// </summary>
        protected override void OnLayout() => Node.Position =
            (-490 + (bar.Fill * 810), 160 + (36 * MathF.Abs(MathF.Sin(bar.Fill * Hops * MathF.PI))));
    }
}

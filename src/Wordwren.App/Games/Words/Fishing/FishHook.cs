/*
 * Keeps a line stretched between a fixed rod tip and a hook that others move. AddTo makes the line
 * and the hook children of one parent, so their positions share coordinates, and OnLayout refits
 * the line to wherever the hook is.
 */
namespace Wordwren.App.Games.Words.Fishing;

/// <summary>A hook on a line that runs to the tip of a rod.</summary>
internal sealed class FishHook(Node line, Point rodTip) : Component
{
    public Point Rest => RestUnder(rodTip);

    public static FishHook AddTo(Node parent, Point rodTip)
    {
        var line = parent.AddBox("Line", rodTip, Point.Zero, Palette.Ink.WithAlpha(0.7f), radius: 0).Node;
        var hook = parent.AddChild("Hook", RestUnder(rodTip));
        hook.AddImage("Barb", Art.Drawing("Fishing/hook"), (0, 34), (48, 100));
        return hook.Add(new FishHook(line, rodTip));
    }

    protected override void OnLayout()
    {
        var knot = Node.Position + (0, 80);
        var span = rodTip - knot;
        line.Position = Point.Lerp(knot, rodTip, 0.5f);
        line.Size = (span.Length, 4);
        line.Angle = float.RadiansToDegrees(MathF.Atan2(span.Y, span.X));
    }

    private static Point RestUnder(Point rodTip) => rodTip - (0, 150);
}

namespace Wordwren.Engine.Widgets;

/// <summary>One rounded bar that fills from the left, or from the bottom when it is taller than wide.</summary>
public sealed class BarChart : Chart
{
    private protected override void DrawShare(Painter painter, float from, float to, Color color)
    {
        // Each share is drawn from the start, under the shares before it, so that every end is round.
        var box = Node.Box;
        var share = box.Size.X >= box.Size.Y
            ? Rect.FromEdges(box.Left, box.Bottom, box.Left + (box.Size.X * to), box.Top)
            : Rect.FromEdges(box.Left, box.Bottom, box.Right, box.Bottom + (box.Size.Y * to));
        painter.RoundRect(share, 14, color);
    }
}

namespace Wordwren.Engine.Widgets;

/// <summary>Values by slot, drawn one after another as shares of their sum, each in its slot's colour.</summary>
public abstract class Chart : Visual
{
    private float[] values = [];

    public IReadOnlyList<float> Values => values;

    /// <summary>One for each slot; the last also serves any further slots.</summary>
    public IReadOnlyList<Color> Colors { get; set => Change(ref field, value); } = [Color.Black];

    public void SetValues(float[] slots) => Change(ref values, slots);

    protected internal override void Draw(Painter painter)
    {
        var total = values.Sum();
        var end = total;
        for (var slot = values.Length - 1; slot >= 0; end -= values[slot--])
        {
            if (values[slot] > 0)
            {
                DrawShare(painter, (end - values[slot]) / total, end / total, Colors[Math.Min(slot, Colors.Count - 1)]);
            }
        }
    }

    /// <summary>Called from the last slot to the first, with shares from 0 to 1.</summary>
    private protected abstract void DrawShare(Painter painter, float from, float to, Color color);
}

/// <summary>A ring that fills clockwise from the top.</summary>
public sealed class RingChart : Chart
{
    public float Thickness { get; set => Change(ref field, value); } = 16;

    private protected override void DrawShare(Painter painter, float from, float to, Color color) =>
        painter.Arc(Node.Box.Grown(-Thickness / 2), from * 360, (to - from) * 360, color, Thickness);
}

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

namespace Wordwren.Engine.Widgets;

/// <summary>A rounded box of one colour, with an optional border and a lower edge that makes it a slab.</summary>
public sealed class Box : Visual
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Any radius of half the shorter side or more makes a pill or a circle.</summary>
    public float Radius { get; set => Change(ref field, value); }

    public Color EdgeColor { get; set => Change(ref field, value); }

    /// <summary>How far the edge shows below the node's box.</summary>
    public float EdgeDepth { get; set => Change(ref field, value); }

    public Color BorderColor { get; set => Change(ref field, value); }

    public float BorderWidth { get; set => Change(ref field, value); }

    /// <summary>The share of the width that is drawn, from the left; for progress bars.</summary>
    public float Fill { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    protected internal override void Draw(Painter painter)
    {
        var box = Node.Box;
        box = Rect.FromEdges(box.Left, box.Bottom, box.Left + (box.Size.X * Fill), box.Top);
        if (EdgeDepth > 0)
        {
            // The face hides the rest of the edge, so only its lower end is drawn.
            var top = MathF.Min(box.Top - EdgeDepth, box.Bottom + (2 * Radius));
            painter.RoundRect(Rect.FromEdges(box.Left, box.Bottom - EdgeDepth, box.Right, top), Radius, EdgeColor);
        }

        painter.RoundRect(box, Radius, Color);
        if (BorderWidth > 0)
        {
            painter.RoundRect(box.Grown(-BorderWidth / 2), Radius - (BorderWidth / 2), BorderColor, BorderWidth);
        }
    }

    protected internal override void DrawBleed(Painter painter) => painter.FillAll(Color);
}

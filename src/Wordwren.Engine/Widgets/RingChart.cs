namespace Wordwren.Engine.Widgets;

/// <summary>A ring that fills clockwise from the top.</summary>
public sealed class RingChart : Chart
{
    public float Thickness { get; set => Change(ref field, value); } = 16;

    private protected override void DrawShare(Painter painter, float from, float to, Color color) =>
        painter.Arc(Node.Box.Grown(-Thickness / 2), from * 360, (to - from) * 360, color, Thickness);
}

/*
 * Keeps a box as centre and size and works out its edges from them on each call.
 */
namespace Wordwren.Engine.Drawing;

/// <summary>An upright box, y up.</summary>
public readonly record struct Rect(Point Centre, Point Size)
{
    public float Left => Centre.X - (Size.X / 2);

    public float Right => Centre.X + (Size.X / 2);

    public float Bottom => Centre.Y - (Size.Y / 2);

    public float Top => Centre.Y + (Size.Y / 2);

    public static Rect FromEdges(float left, float bottom, float right, float top) =>
        new(((left + right) / 2, (bottom + top) / 2), (right - left, top - bottom));

    public bool Contains(Point point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Two opposite corners are enough, as both boxes are upright.
    /// </summary>
    public bool Contains(Rect other) => Contains((other.Left, other.Bottom)) && Contains((other.Right, other.Top));

    /// <summary>
    /// Strict comparisons mean that boxes which only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    /// <summary>
    /// The margin goes on every side, so a width of 10 grown by 2 becomes 14.
    /// </summary>
    public Rect Grown(float margin) => new(Centre, Size + (margin * 2, margin * 2));

    /// <summary>The upright box round this one after a transform.</summary>
    public Rect Transform(Matrix3x2 m) => new(
        Centre.Transform(m),
        (MathF.Abs(Size.X * m.M11) + MathF.Abs(Size.Y * m.M21), MathF.Abs(Size.X * m.M12) + MathF.Abs(Size.Y * m.M22)));
}

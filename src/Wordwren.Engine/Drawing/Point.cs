namespace Wordwren.Engine.Drawing;

/// <summary>A place, size or direction in stage units, y up. Written as <c>(x, y)</c>.</summary>
public readonly record struct Point(float X, float Y)
{
    public static Point Zero => default;

    public float Length => MathF.Sqrt((X * X) + (Y * Y));

    public static implicit operator Point((float X, float Y) pair) => new(pair.X, pair.Y);

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);

    public static Point operator -(Point a) => new(-a.X, -a.Y);

    public static Point operator *(Point a, float factor) => new(a.X * factor, a.Y * factor);

    public static Point operator /(Point a, float divisor) => new(a.X / divisor, a.Y / divisor);

    public static Point Lerp(Point from, Point to, float t) => from + ((to - from) * t);

    /// <summary>The point at an angle (degrees, counter-clockwise from the right) and distance from the origin.</summary>
    public static Point Polar(float degrees, float distance)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos * distance, sin * distance);
    }

    public float DistanceTo(Point other) => (other - this).Length;

    /// <summary>One step of at most <paramref name="distance"/> towards a target.</summary>
    public Point Towards(Point target, float distance) =>
        DistanceTo(target) <= distance ? target : Lerp(this, target, distance / DistanceTo(target));

    public Point Transform(Matrix3x2 matrix)
    {
        var moved = Vector2.Transform(new Vector2(X, Y), matrix);
        return new(moved.X, moved.Y);
    }

    public override string ToString() => $"({X:0.##}, {Y:0.##})";
}

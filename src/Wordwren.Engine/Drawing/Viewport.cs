namespace Wordwren.Engine.Drawing;

/// <summary>How the stage sits in a window of so many pixels: as large as fits, in the middle.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels for each stage unit.</summary>
    public float Scale => MathF.Min(Width / Stage.Width, Height / Stage.Height);

    internal Matrix3x2 Matrix => new(Scale, 0, 0, -Scale, Width / 2f, Height / 2f);

    public Point ToPixels(Point stage) => stage.Transform(Matrix);

    public Point ToStage(Point pixel) => ((pixel.X - (Width / 2f)) / Scale, ((Height / 2f) - pixel.Y) / Scale);
}

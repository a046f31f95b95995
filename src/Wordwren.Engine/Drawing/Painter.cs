using SkiaSharp;

namespace Wordwren.Engine.Drawing;

/// <summary>Draws shapes and pictures in one node's coordinates: origin at its centre, y up.</summary>
public sealed class Painter
{
    /// <summary>A diagonal, in stage units.</summary>
    private const float LargePicture = 900;

    /// <summary>A count of drawing operations.</summary>
    private const int PlainPicture = 16;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint bitmapPaint = new();
    private readonly SKRoundRect clipShape = new();
    private Matrix3x2 matrix;
    private float opacity;

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Pixels for each stage unit.</summary>
    internal float PixelScale { get; private set; }

    /// <summary>This drawing is a still that may wait for video frames, not a frame of play.</summary>
    internal bool IsSnapshot { get; private set; }

    public void FillAll(Color color) => Canvas.DrawColor(color.ToSkia(opacity), SKBlendMode.SrcOver);

    /// <summary>A rounded box, filled, or outlined when <paramref name="stroke"/> is above 0.</summary>
    public void RoundRect(Rect box, float radius, Color color, float stroke = 0)
    {
        radius = MathF.Min(radius, MathF.Min(box.Size.X, box.Size.Y) / 2);
        Canvas.DrawRoundRect(ToSkia(box), radius, radius, Ink(color, stroke));
    }

    public void Oval(Rect box, Color color, float stroke = 0) => Canvas.DrawOval(ToSkia(box), Ink(color, stroke));

    public void Line(Point from, Point to, float width, Color color) =>
        Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Ink(color, width, SKStrokeCap.Round));

    /// <summary>Part of a ring, or a wedge when <paramref name="stroke"/> is 0; degrees run clockwise from the top.</summary>
    public void Arc(Rect box, float from, float sweep, Color color, float stroke = 0) =>
        Canvas.DrawArc(ToSkia(box), from - 90, sweep, stroke == 0, Ink(color, stroke));

    /// <summary>A picture stretched over a box, its colours multiplied by a tint.</summary>
    public void Picture(Picture picture, Rect box, Color tint)
    {
        if (IsOutOfSight(box))
        {
            return;
        }

        // Filling the shapes of a large or plain drawing is quicker than filtering its turned bitmap.
        if (matrix.M12 != 0 && tint == Color.White && opacity == 1 && picture is { HasBeenDrawn: true, Shapes: { } shapes }
            && (box.Size.Length > LargePicture || shapes.GetApproximateOperationCount(true) < PlainPicture))
        {
            var (area, size) = (ToSkia(box), picture.Size);
            Canvas.DrawPicture(
                shapes, SKMatrix.CreateScaleTranslation(area.Width / size.X, area.Height / size.Y, area.Left, area.Top));
        }
        else
        {
            Bitmap(Raster(picture, box.Size, tint), box, tint.A / 255f);
        }
    }

    internal bool IsOutOfSight(Rect box) => Canvas.QuickReject(ToSkia(box));

    internal void Begin(SKCanvas canvas, float pixelScale, bool isSnapshot) =>
        (Canvas, PixelScale, IsSnapshot) = (canvas, pixelScale, isSnapshot);

    /// <summary>Skia draws y down, so the canvas gets the node's matrix behind a flip.</summary>
    internal void Place(Matrix3x2 toPixels, float nodeOpacity)
    {
        (matrix, opacity) = (toPixels, nodeOpacity);
        Canvas.SetMatrix(new SKMatrix(matrix.M11, -matrix.M21, matrix.M31, matrix.M12, -matrix.M22, matrix.M32, 0, 0, 1));
    }

    internal void Clip(Rect box, float radius = 0)
    {
        if (radius > 0)
        {
            clipShape.SetRect(ToSkia(box), radius, radius);
            Canvas.ClipRoundRect(clipShape, SKClipOperation.Intersect, antialias: true);
        }
        else
        {
            Canvas.ClipRect(ToSkia(box));
        }
    }

    internal void Text(SKTextBlob blob, Point at, Color color, float outline = 0) =>
        Canvas.DrawText(blob, at.X, -at.Y, Ink(color, outline));

    /// <summary>The picture as a bitmap of the size it has at rest, so that a scaling tween draws nothing anew.</summary>
    internal SKImage Raster(Picture picture, Point size, Color tint)
    {
        var zoom = new Point(matrix.M21, matrix.M22).Length / PixelScale;
        var pixels = size * PixelScale * (zoom > 1.3f ? 2 : 1);
        return RasterCache.Get(picture, Whole(pixels.X), Whole(pixels.Y), tint with { A = 255 });

        static int Whole(float length) => Math.Clamp((int)MathF.Round(length), 1, 8192);
    }

    internal void Bitmap(SKImage image, Rect box, float alpha = 1)
    {
        bitmapPaint.Color = Color.White.ToSkia(opacity * alpha);
        var pixels = box.Transform(matrix);
        var upright = matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        if (upright && MathF.Abs(pixels.Size.X - image.Width) < 0.6f && MathF.Abs(pixels.Size.Y - image.Height) < 0.6f)
        {
            // Pixel for pixel is sharp, and several times quicker than filtering.
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, MathF.Round(pixels.Left), MathF.Round(pixels.Bottom), SKSamplingOptions.Default, bitmapPaint);
            Place(matrix, opacity);
        }
        else
        {
            Canvas.DrawImage(image, ToSkia(box), Smooth, bitmapPaint);
        }
    }

    /// <summary>Draws the bitmap in nine pieces: corners of <paramref name="border"/> units keep their size.</summary>
    internal void NineSlice(SKImage image, int borderPixels, Rect box, float border)
    {
        bitmapPaint.Color = Color.White.ToSkia(opacity);
        var unit = border / borderPixels;
        Canvas.Scale(unit);
        var centre = new SKRectI(borderPixels, borderPixels, image.Width - borderPixels, image.Height - borderPixels);
        Canvas.DrawImageNinePatch(
            image, centre, ToSkia(new Rect(box.Centre / unit, box.Size / unit)), SKFilterMode.Linear, bitmapPaint);
        Place(matrix, opacity);
    }

    /// <summary>Draws the bitmap's outermost rows and columns outwards from a box.</summary>
    internal void ExtendEdges(SKImage image, Rect box)
    {
        const float reach = 4000;
        var (w, h, r) = (image.Width, image.Height, ToSkia(box));
        bitmapPaint.Color = Color.White.ToSkia(opacity);
        Extend(new(0, 0, 1, h), new(r.Left - reach, r.Top, r.Left + 2, r.Bottom));
        Extend(new(w - 1, 0, w, h), new(r.Right - 2, r.Top, r.Right + reach, r.Bottom));
        Extend(new(0, 0, w, 1), new(r.Left, r.Top - reach, r.Right, r.Top + 2));
        Extend(new(0, h - 1, w, h), new(r.Left, r.Bottom - 2, r.Right, r.Bottom + reach));

        void Extend(SKRect from, SKRect to) => Canvas.DrawImage(image, from, to, SKSamplingOptions.Default, bitmapPaint);
    }

    internal static SKRect ToSkia(Rect box) => new(box.Left, -box.Top, box.Right, -box.Bottom);

    private SKPaint Ink(Color color, float stroke, SKStrokeCap cap = SKStrokeCap.Butt)
    {
        paint.Color = color.ToSkia(opacity);
        paint.IsStroke = stroke > 0;
        paint.StrokeWidth = stroke;
        paint.StrokeCap = cap;
        return paint;
    }
}

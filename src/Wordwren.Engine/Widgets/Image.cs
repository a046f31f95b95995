using System.Diagnostics;
using SkiaSharp;

namespace Wordwren.Engine.Widgets;

public enum Fit
{
    /// <summary>As large as fits in the box, keeping its shape.</summary>
    Contain,
    Stretch,

    /// <summary>As small as covers the box, keeping its shape; the rest is cut off.</summary>
    Cover,
}

public enum FillFrom
{
    Left,
    Bottom,

    /// <summary>Round from the top, like a clock's hand.</summary>
    Clockwise,
}

/// <summary>A picture in its node's box.</summary>
public sealed class Image : Visual
{
    public Picture? Picture { get; set => Change(ref field, value); }

    /// <summary>Multiplies the picture's colours; a white drawing takes this colour.</summary>
    public Color Tint { get; set => Change(ref field, value); } = Color.White;

    public Fit Fit { get; set => Change(ref field, value); }

    /// <summary>The share of the picture that is shown.</summary>
    public float Fill { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillFrom FillFrom { get; set => Change(ref field, value); }

    /// <summary>Above 0, a border of this many of the picture's own units keeps its size and only the middle stretches.</summary>
    public float Slice { get; set => Change(ref field, value); }

    /// <summary>Gives the node the picture's own size.</summary>
    public void UseOwnSize() => Node.Size = Picture?.Size ?? Node.Size;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not { } picture || Fill == 0 || painter.IsOutOfSight(Node.Box) || !RasterCache.Admits(picture))
        {
            return;
        }

        var (isNew, start) = (!picture.HasBeenDrawn, Stopwatch.GetTimestamp());
        DrawFilled(painter, picture);
        if (isNew)
        {
            RasterCache.Charge(start);
        }
    }

    private void DrawFilled(Painter painter, Picture picture)
    {
        var saved = Fill < 1 || Fit == Fit.Cover ? painter.Canvas.Save() : -1;
        if (saved >= 0)
        {
            ClipToFill(painter);
        }

        if (Slice > 0)
        {
            var bitmap = painter.Raster(picture, picture.Size, Tint);
            painter.NineSlice(bitmap, Math.Max(1, (int)(Slice * bitmap.Width / picture.Size.X)), Node.Box, Slice);
        }
        else
        {
            painter.Picture(picture, new Rect(Point.Zero, Fitted(picture.Size, Node.Size, Fit)), Tint);
        }

        if (saved >= 0)
        {
            painter.Canvas.RestoreToCount(saved);
        }
    }

    protected internal override void DrawBleed(Painter painter)
    {
        if (Picture is not null)
        {
            painter.ExtendEdges(painter.Raster(Picture, Node.Size, Tint), Node.Box);
        }
    }

    internal static Point Fitted(Point size, Point box, Fit fit) => fit switch
    {
        Fit.Contain => size * MathF.Min(box.X / size.X, box.Y / size.Y),
        Fit.Cover => size * MathF.Max(box.X / size.X, box.Y / size.Y),
        _ => box,
    };

    private void ClipToFill(Painter painter)
    {
        var box = Node.Box;
        if (FillFrom == FillFrom.Clockwise && Fill < 1)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(0, 0);
            wedge.ArcTo(Painter.ToSkia(box.Grown(box.Size.Length)), -90, Fill * 360, false);
            using var path = wedge.Detach();
            painter.Canvas.ClipPath(path, antialias: true);
        }
        else
        {
            painter.Clip(FillFrom == FillFrom.Left
                ? Rect.FromEdges(box.Left, box.Bottom, box.Left + (box.Size.X * Fill), box.Top)
                : Rect.FromEdges(box.Left, box.Bottom, box.Right, box.Bottom + (box.Size.Y * Fill)));
        }
    }
}

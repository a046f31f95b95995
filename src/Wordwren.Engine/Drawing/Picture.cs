using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Wordwren.Engine.Drawing;

/// <summary>A vector or bitmap picture. Vector pictures are parsed ahead, or when first needed.</summary>
public sealed class Picture
{
    private readonly Lazy<SKPicture?>? vector;
    private readonly SKImage? bitmap;

    private Picture(string name, Lazy<SKPicture?>? vector, SKImage? bitmap)
    {
        Name = name;
        this.vector = vector;
        this.bitmap = bitmap;
        if (bitmap is not null)
        {
            NativeWeight.Attach(this, bitmap.Info.BytesSize64);
        }
        else
        {
            ReadAhead.Add(this);
        }
    }

    public string Name { get; }

    /// <summary>The picture's own size: pixels of a bitmap, user units of a vector picture.</summary>
    public Point Size => bitmap is not null
        ? (bitmap.Width, bitmap.Height)
        : vector?.Value is { } drawing ? (drawing.CullRect.Width, drawing.CullRect.Height) : (1, 1);

    /// <summary>What a vector picture is made of.</summary>
    internal SKPicture? Shapes => vector?.Value;

    internal bool HasBeenDrawn { get; private set; }

    public static Picture FromSvg(string name, string svg) => new(name, new(() => ParseSvg(name, svg)), null);

    public static Picture FromImage(string name, SKImage image) => new(name, null, image);

    /// <summary>Decodes a PNG, JPEG or other bitmap file; null when the bytes are no picture.</summary>
    public static Picture? Decode(string name, byte[] bytes)
    {
        const long maxPixels = 64_000_000;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > maxPixels)
        {
            return null;
        }

        return SKImage.FromEncodedData(data) is { } image ? FromImage(name, image) : null;
    }

    /// <summary>Encodes the picture as PNG, at its own size unless its longer side is given.</summary>
    public byte[] EncodePng(int? longerSide = null)
    {
        var size = Size * (longerSide / MathF.Max(Size.X, Size.Y) ?? 1);
        using var image = Render((int)MathF.Max(1, size.X), (int)MathF.Max(1, size.Y), Color.White);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The colour of the pixel in the middle.</summary>
    public Color CentreColor()
    {
        using var image = Render((int)MathF.Max(1, Size.X), (int)MathF.Max(1, Size.Y), Color.White);
        using var pixels = image.PeekPixels();
        var centre = pixels.GetPixelColor(image.Width / 2, image.Height / 2);
        return new(centre.Red, centre.Green, centre.Blue, centre.Alpha);
    }

    public override string ToString() => Name;

    internal static Picture? FromFile(string name, string extension, byte[] bytes) =>
        extension == ".svg" ? FromSvg(name, Encoding.UTF8.GetString(bytes)) : Decode(name, bytes);

    /// <summary>Draws the picture, stretched, into a new bitmap.</summary>
    internal SKImage Render(int width, int height, Color tint)
    {
        var alpha = bitmap?.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, alpha));
        HasBeenDrawn = true;
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        if (bitmap is not null)
        {
            surface.Canvas.DrawImage(bitmap, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        else if (vector?.Value is { } drawing)
        {
            surface.Canvas.DrawPicture(drawing);
        }

        if (tint != Color.White)
        {
            surface.Canvas.DrawColor(tint.ToSkia(), SKBlendMode.Modulate);
        }

        return surface.Snapshot();
    }

    private static SKPicture? ParseSvg(string name, string text)
    {
        try
        {
            // The parser's document tree is far larger than the recorded drawing, so only a copy of that is kept.
            using var svg = new SKSvg();
            var parsed = svg.FromSvg(text) ?? throw new FormatException("nothing to draw");
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Missing($"picture {name}: {exception.Message}");
            return null;
        }
    }
}

/*
 * Draws a small framed picture on a blank stage and checks single pixels of what the renderer
 * reads back. The picture's 40 units are stretched over 400, so its red border becomes 100 wide
 * and its blue centre reaches from -100 to 100 on both axes. Each test changes the image or the
 * captured area and judges the result through an encoded PNG.
 */
using SkiaSharp;

namespace Wordwren.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    /// <summary>Blue, in a red border of 10 units.</summary>
    private const string Framed = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40">
          <rect width="40" height="40" fill="red"/><rect x="10" y="10" width="20" height="20" fill="blue"/>
        </svg>
        """;

    /// <summary>
    /// Field initialisers run in the order written, and the image below is added to the stage's
    /// scene, so the rig has to come first.
    /// </summary>
    private readonly Rig game = Rig.Blank();

    private readonly Image image = Stage.Scene.Root.AddChild("Image", size: (400, 400))
        .Add(new Image { Picture = Picture.FromSvg("framed", Framed) });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(FillFrom.Left, 0.5f, "X.X.")]
    [InlineData(FillFrom.Bottom, 0.5f, "..XX")]
    [InlineData(FillFrom.Clockwise, 0.25f, ".X..")]
    [InlineData(FillFrom.Clockwise, 0.75f, ".XXX")]
    public void AFillShowsItsShareOfTheQuarters(FillFrom from, float fill, string shown)
    {
        (image.FillFrom, image.Fill) = (from, fill);
        // The points run top left, top right, bottom left, bottom right, with y growing upwards,
        // and all lie in the blue centre. A quarter filled clockwise thus shows only the second
        // one: ".X..".
        Point[] quarters = [(-50, 50), (50, 50), (-50, -50), (50, -50)];

        Assert.Equal(shown, string.Concat(quarters.Select(point => ColorAt(point) == SKColors.Blue ? 'X' : '.')));
    }

    [Fact]
    public void ANineSliceKeepsItsBorderThin()
    {
        // Stretched tenfold, the border covers x from 100 to 200, so 170 is red. With a slice of
        // 10 it stays 10 wide, from 190 to 200, which turns 170 blue and leaves 196 red.
        Assert.Equal(SKColors.Red, ColorAt((170, 0)));
        image.Slice = 10;
        Assert.Equal((SKColors.Blue, SKColors.Red), (ColorAt((170, 0)), ColorAt((196, 0))));
    }

    [Fact]
    public void AReadBackIsAnRgbPngOfItsArea()
    {
        // In a PNG the colour type follows 8 bytes of signature, 8 of chunk length and name, 8 of
        // width and height, and 1 of bit depth, so it stands at index 25. The value 2 means RGB
        // without alpha.
        const int colourTypeAt = 25, rgb = 2;
        var png = Renderer.Capture(new Rect((0, 0), (300, 100)), scale: 1).EncodePng();

        using var bitmap = SKBitmap.Decode(png);
        Assert.Equal((rgb, 300, 100), (png[colourTypeAt], bitmap.Width, bitmap.Height));
    }

    /// <summary>
    /// Captures a patch of two by two units at the point and answers its top left pixel.
    /// </summary>
    private static SKColor ColorAt(Point point)
    {
        using var bitmap = SKBitmap.Decode(Renderer.Capture(new Rect(point, (2, 2)), scale: 1).EncodePng());
        return bitmap.GetPixel(0, 0);
    }
}

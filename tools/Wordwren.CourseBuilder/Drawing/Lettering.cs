using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Wordwren.CourseBuilder.Drawing;

/// <summary>Text as SVG outlines, so that a picture needs no font to be shown.</summary>
public static partial class Lettering
{
    private const float OutlineSize = 200;

    private static readonly ConcurrentDictionary<string, (string Path, double Width, SKRect Ink)> Outlines = [];
    private static readonly Lazy<SKTypeface> Latin = new(() => Load("Andika"));
    private static readonly Lazy<SKTypeface> Chinese = new(() => Load("LXGW WenKai"));

    public static double Width(string text, double size) => Outline(text).Width * size / OutlineSize;

    /// <summary>How far the ink reaches outside the text's width, as the tail of a "j" does.</summary>
    public static double Overhang(string text, double size)
    {
        var (_, width, ink) = Outline(text);
        return Math.Max(0, Math.Max(-ink.Left, ink.Right - width)) * size / OutlineSize;
    }

    /// <summary>Text centred on x with its baseline at y, made smaller if it would be wider than allowed.</summary>
    public static string Centred(
        string text, double x, double y, double size, string colour, double maxWidth = double.MaxValue)
    {
        var (path, width, _) = Outline(text);
        var scale = Math.Min(size / OutlineSize, maxWidth / width);
        var place = $"translate({x - width * scale / 2:0.#} {y:0.#}) scale({scale:0.###})";
        return $"""<path transform="{place}" fill="{colour}" d="{path}"/>""";
    }

    private static (string Path, double Width, SKRect Ink) Outline(string text) => Outlines.GetOrAdd(text, _ =>
    {
        using var font = new SKFont(Latin.Value, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (!font.ContainsGlyphs(text))
        {
            font.Typeface = Chinese.Value;
        }

        using var path = font.GetTextPath(text, SKPoint.Empty);
        return (SpareDigits().Replace(path.ToSvgPathData(), ""), font.MeasureText(text), path.TightBounds);
    });

    private static SKTypeface Load(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family
            ? face
            : throw new CourseException($"the font {family} is not installed");

    [GeneratedRegex(@"(?<=\.\d)\d+")]
    private static partial Regex SpareDigits();
}

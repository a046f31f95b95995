using SkiaSharp;

namespace Wordwren.Engine.Text;

/// <summary>Finds the font for each character: a beginning reader's Latin first, then textbook Chinese.</summary>
internal static class Fonts
{
    private const float ReferenceSize = 100;

    private static readonly string[] Families = ["Andika", "LXGW WenKai"];
    private static readonly Dictionary<(string Family, bool Bold), SKFont> Loaded = [];
    private static readonly Dictionary<(int CodePoint, bool Bold), Glyph> Glyphs = [];

    public static Glyph Find(int codePoint, bool bold)
    {
        if (!Glyphs.TryGetValue((codePoint, bold), out var glyph))
        {
            var font = Families.Select(family => Load(family, bold)).FirstOrDefault(font => font.GetGlyph(codePoint) != 0)
                ?? Load(Families[0], bold);
            var id = font.GetGlyph(codePoint);
            Glyphs[(codePoint, bold)] = glyph = new Glyph(font.Typeface, id, font.GetGlyphWidths([id])[0] / ReferenceSize);
        }

        return glyph;
    }

    /// <summary>Unhinted, so that text keeps its shape and width at every scale.</summary>
    public static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private static SKFont Load(string family, bool bold)
    {
        if (!Loaded.TryGetValue((family, bold), out var font))
        {
            var typeface = SKTypeface.FromFamilyName(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
            Loaded[(family, bold)] = font = Sized(typeface, ReferenceSize);
        }

        return font;
    }

    /// <param name="Id">0 when no font has the character.</param>
    /// <param name="Advance">Its width at size 1.</param>
    public readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
}

using System.Text;
using SkiaSharp;

namespace Wordwren.Engine.Text;

/// <summary>The stage's fonts, for documents that embed them.</summary>
public static class FontFiles
{
    /// <summary>The family that a label draws this character in.</summary>
    public static string FamilyOf(Rune character) => Fonts.Find(character.Value, bold: false).Typeface.FamilyName;

    public static byte[] Read(string family, bool bold)
    {
        using var file = SKTypeface.FromFamilyName(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal).OpenStream();
        var bytes = new byte[file.Length];
        file.Read(bytes, bytes.Length);
        return bytes;
    }
}

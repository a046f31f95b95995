using Wordwren.CourseBuilder.Source;

namespace Wordwren.CourseBuilder.Drawing;

/// <summary>Pictures of single letters and phonetic symbols.</summary>
internal static class Glyphs
{
    private const double LetterSize = 80, LetterHeight = 100, Baseline = 74;

    /// <summary>As wide as the letter and all of one height, so that a row of them reads as a word.</summary>
    public static Picture Letter(char letter)
    {
        var text = $"{letter}";
        var width = Math.Ceiling(Lettering.Width(text, LetterSize) + 2 * Lettering.Overhang(text, LetterSize)) + 2;
        return Picture.Drawn(width, LetterHeight, Lettering.Centred(text, width / 2, Baseline, LetterSize, Palette.Ink));
    }

    public static Picture Phoneme(Phoneme phoneme) => Picture.Drawn(128, 128, $"""
        <rect y="8" width="128" height="120" rx="30" fill="{Palette.CreamEdge}"/>
        <rect x="3" y="3" width="122" height="114" rx="28" fill="{Palette.Cream}" stroke="{Palette.CreamEdge}"
          stroke-width="6"/>
        {Lettering.Centred(phoneme.Symbol, 64, 83, 76, Palette.Ink, maxWidth: 100)}
        """);
}

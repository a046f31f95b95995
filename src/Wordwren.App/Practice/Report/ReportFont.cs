/*
 * Measures and draws text as a series of runs, each in a single font family. Measure and Draw both
 * take their runs from Runs, so a width that was measured is the width that gets drawn. The font
 * data comes through StageFonts: PDFsharp asks ResolveTypeface for a face name and later passes
 * that name to GetFont.
 */
using PdfSharp.Drawing;
using PdfSharp.Fonts;

namespace Wordwren.App.Practice;

/// <summary>The stage's type on paper. Each character finds its own family, so Chinese may stand anywhere.</summary>
internal sealed record ReportFont(double Size, bool IsBold = false)
{
    /// <summary>
    /// Runs before the first ReportFont exists, so the resolver is in place before Runs makes an
    /// XFont.
    /// </summary>
    static ReportFont() => GlobalFontSettings.FontResolver = new StageFonts();

    public Color Color { get; init; } = Palette.Ink;

    public double Measure(XGraphics page, string text) => Runs(text).Sum(run => page.MeasureString(run.Text, run.Font).Width);

    public void Draw(XGraphics page, string text, double left, double baseline)
    {
        foreach (var (run, font) in Runs(text))
        {
            page.DrawString(run, font, new XSolidBrush(Color.ToPdf()), left, baseline);
            left += page.MeasureString(run, font).Width;
        }
    }

    private List<(string Text, XFont Font)> Runs(string text)
    {
        List<(string Text, string Family)> runs = [];
        // Goes by runes rather than chars, so a surrogate pair is not split.
        foreach (var character in text.EnumerateRunes())
        {
            var family = FontFiles.FamilyOf(character);
            // Only neighbours are joined: families A A B A give three runs. Empty text gives none,
            // and so a width of zero.
            if (runs.Count == 0 || runs[^1].Family != family)
            {
                runs.Add(("", family));
            }

            runs[^1] = (runs[^1].Text + character, family);
        }

        var style = IsBold ? XFontStyleEx.Bold : XFontStyleEx.Regular;
        return [.. runs.Select(run => (run.Text, new XFont(run.Family, Size, style, XPdfFontOptions.UnicodeDefault)))];
    }

    private sealed class StageFonts : IFontResolver
    {
        /// <summary>
        /// Carries the weight inside the face name, since GetFont receives nothing else: a bold "X"
        /// becomes "X#bold" and is read back as "X" with bold true.
        /// </summary>
        private const string BoldMark = "#bold";

        public FontResolverInfo ResolveTypeface(string familyName, bool bold, bool italic) =>
            new(bold ? familyName + BoldMark : familyName);

        public byte[] GetFont(string faceName) => FontFiles.Read(faceName.Replace(BoldMark, ""), faceName.EndsWith(BoldMark));
    }
}

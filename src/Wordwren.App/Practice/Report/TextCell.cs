/*
 * Settles the size of its text only when drawn, because that is when the box is known. DrawContent
 * tries smaller fonts until Fits agrees, then places the wrapped lines as a block around the
 * middle of the box. Fits and DrawContent use the same Wrap, so the lines tested are the lines
 * drawn.
 */
using PdfSharp.Drawing;

namespace Wordwren.App.Practice;

/// <summary>Text that wraps at blanks, and shrinks a point at a time until it fits its cell.</summary>
internal sealed record TextCell(string Text, ReportFont Font) : ReportCell
{
    private const double Padding = 6;
    private const double LineSpacing = 1.15;
    private const double LongestText = 800;
    private const double SmallestFont = 4;

    /// <summary>How far a line's baseline lies below its middle, in font sizes.</summary>
    private const double BaselineDrop = 0.35;

    public bool AlignsLeft { get; init; }

    protected override void DrawContent(XGraphics page, XRect box)
    {
        var room = box.Width - (2 * Padding);
        var font = Font;
        // Stops at the smallest size even if the text still does not fit, and draws it at that
        // size.
        while (font.Size > SmallestFont && !Fits(page, font, room, box.Height))
        {
            font = font with { Size = font.Size - 1 };
        }

        var lines = Wrap(page, font, room);
        foreach (var (index, line) in lines.Index())
        {
            var left = AlignsLeft ? box.Left + Padding : box.Center.X - (font.Measure(page, line) / 2);
            // Two lines give -0.5 and 0.5, a single one 0. At size 12 the two baselines lie 2.7
            // points above the middle and 11.1 below it.
            var linesBelowMiddle = index - ((lines.Count - 1) / 2.0);
            font.Draw(page, line, left, box.Center.Y + (((linesBelowMiddle * LineSpacing) + BaselineDrop) * font.Size));
        }
    }

    private bool Fits(XGraphics page, ReportFont font, double width, double height)
    {
        var lines = Wrap(page, font, width);
        // The text as one unwrapped line has a limit of its own, so a long text shrinks even in a
        // cell with room for more lines.
        return font.Measure(page, Text) <= LongestText
            && lines.Count * font.Size * LineSpacing <= height
            && lines.All(line => font.Measure(page, line) <= width);
    }

    private List<string> Wrap(XGraphics page, ReportFont font, double width)
    {
        List<string> lines = [];
        // A line break counts as a blank and forces no new line. Empty text gives no lines, and
        // nothing is drawn.
        foreach (var word in Text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (lines.Count > 0 && font.Measure(page, $"{lines[^1]} {word}") <= width)
            {
                lines[^1] += " " + word;
            }
            else
            {
                // A word wider than the cell is not split. It gets its own line, which Fits then
                // turns down.
                lines.Add(word);
            }
        }

        return lines;
    }
}

using System.Text;

namespace Wordwren.Engine.Text;

/// <summary>Rich text broken into lines at one font size. Its origin is the middle of the block, y up.</summary>
internal sealed class TextLayout
{
    private const string NeverStartsLine = "，。！？：；、）》」』”’…,.!?:;)";
    private const string NeverEndsLine = "（《「『“‘(";

    /// <summary>How far the baseline lies below the middle of a line, so that both scripts look centred.</summary>
    private const float BaselineDrop = 0.34f;

    private readonly List<StyledChar> chars;
    private readonly List<(int Start, int End, float Width, float Size)> lines = [];

    /// <param name="width">Lines wrap at this width.</param>
    public TextLayout(List<StyledChar> chars, float fontSize, float width, float lineSpacing, Align align)
    {
        this.chars = chars;
        FontSize = fontSize;
        Cells = new Cell[chars.Count];
        BreakLines(width);
        Size = (lines.Max(line => line.Width), lines.Sum(line => line.Size) * lineSpacing);
        PlaceCells(lineSpacing, align);
    }

    public float FontSize { get; }

    public Point Size { get; }

    /// <summary>One for each character.</summary>
    public Cell[] Cells { get; }

    /// <summary>Whether a word was wider than a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    private static bool IsIdeograph(Rune rune) => rune.Value >= 0x2E80;

    private float Advance(int i) =>
        chars[i].Rune.Value == '\n' ? 0 : Fonts.Find(chars[i].Rune.Value, chars[i].Bold).Advance * chars[i].Scale * FontSize;

    private bool MayBreakBefore(int i)
    {
        var (before, after) = (chars[i - 1].Rune, chars[i].Rune);
        return !Rune.IsWhiteSpace(after)
            && !NeverStartsLine.Contains((char)after.Value)
            && !NeverEndsLine.Contains((char)before.Value)
            && (before.Value is ' ' or '-' || IsIdeograph(before) || IsIdeograph(after));
    }

    private void BreakLines(float width)
    {
        int start = 0, lastBreak = 0;
        var x = 0f;
        for (var i = 0; i < chars.Count; i++)
        {
            lastBreak = i > start && MayBreakBefore(i) ? i : lastBreak;
            x += Advance(i);
            var isLineFeed = chars[i].Rune.Value == '\n';
            if (isLineFeed || (x > width + 0.01f && i > start && !Rune.IsWhiteSpace(chars[i].Rune)))
            {
                CutsWord |= !isLineFeed && lastBreak <= start;
                var end = isLineFeed ? i + 1 : lastBreak > start ? lastBreak : i;
                AddLine(start, end);
                (start, i, x) = (end, end - 1, 0);
            }
        }

        AddLine(start, chars.Count);
    }

    private void AddLine(int start, int end)
    {
        float x = 0, width = 0, scale = start == end ? 1 : 0;
        for (var i = start; i < end; i++)
        {
            x += Advance(i);
            width = Rune.IsWhiteSpace(chars[i].Rune) ? width : x;
            scale = MathF.Max(scale, chars[i].Scale);
        }

        lines.Add((start, end, width, scale * FontSize));
    }

    private void PlaceCells(float lineSpacing, Align align)
    {
        var top = Size.Y / 2;
        foreach (var (start, end, width, size) in lines)
        {
            var height = size * lineSpacing;
            var x = ((int)align * (Size.X - width) / 2) - (width / 2);
            for (var i = start; i < end; i++)
            {
                var box = Rect.FromEdges(x, top - height, x += Advance(i), top);
                Cells[i] = new Cell(box, box.Centre.Y - (size * BaselineDrop));
            }

            top -= height;
        }
    }

    /// <param name="Box">As wide as the character and as tall as its line.</param>
    public readonly record struct Cell(Rect Box, float Baseline);
}

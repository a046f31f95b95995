using System.Text;

namespace Wordwren.Engine.Text;

/// <summary>A run of shown characters: a link, a word or a single character.</summary>
/// <param name="Index">Its number among the label's links, words or characters.</param>
/// <param name="Start">The number of its first character.</param>
/// <param name="Id">A link's id.</param>
public sealed record TextSpan(int Index, int Start, int Length, string Text, string Id = "");

/// <param name="Scale">Its size as a multiple of the label's.</param>
internal readonly record struct StyledChar(Rune Rune, Color? Color, float Scale, bool Bold, bool Underline);

/// <summary>Text with its color, size, b, u and link tags resolved. Anything else in angle brackets is shown as it is.</summary>
internal sealed class RichText
{
    private readonly Stack<Color> colors = new();
    private readonly Stack<float> scales = new();
    private readonly float fontSize;
    private (int Start, string Id)? openLink;
    private int bold;
    private int underline;

    public RichText(string text, float fontSize, bool isBold, bool readsTags)
    {
        this.fontSize = fontSize;
        for (var i = 0; i < text.Length;)
        {
            if (readsTags && text[i] == '<' && text.IndexOf('>', i) is > 0 and var end && ApplyTag(text[(i + 1)..end]))
            {
                i = end + 1;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var used);
            i += used;
            if (rune.Value == '\n' || !Rune.IsControl(rune))
            {
                Color? color = colors.Count > 0 ? colors.Peek() : null;
                Chars.Add(new(rune, color, scales.Count > 0 ? scales.Peek() : 1, isBold || bold > 0, underline > 0));
            }
        }
    }

    public List<StyledChar> Chars { get; } = [];

    public List<TextSpan> Links { get; } = [];

    public TextSpan Span(int index, int start, int length, string id = "") =>
        new(index, start, length, string.Concat(Chars.GetRange(start, length).Select(c => c.Rune)), id);

    /// <summary>Runs of letters and digits, with the apostrophes and hyphens inside them.</summary>
    public List<TextSpan> Words()
    {
        List<TextSpan> words = [];
        for (var i = 0; i < Chars.Count; i++)
        {
            var start = i;
            while (IsLetter(i) || (i > start && IsLetter(i + 1) && Chars[i].Rune.Value is '\'' or '’' or '-'))
            {
                i++;
            }

            if (i > start)
            {
                words.Add(Span(words.Count, start, i - start));
            }
        }

        return words;

        bool IsLetter(int i) => i < Chars.Count && Rune.IsLetterOrDigit(Chars[i].Rune);
    }

    private bool ApplyTag(string tag)
    {
        var (name, value) = tag.Split('=', 2) is [var left, var right] ? (left, right.Trim('"')) : (tag, "");
        switch (name = name.ToLowerInvariant())
        {
            case "b" or "/b":
                bold = Math.Max(0, bold + (name == "b" ? 1 : -1));
                return true;
            case "u" or "/u":
                underline = Math.Max(0, underline + (name == "u" ? 1 : -1));
                return true;
            case "color" when Color.Parse(value) is { } color:
                colors.Push(color);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "size" when float.TryParse(value, out var size) && size is > 0 and < 1000:
                scales.Push(size / fontSize);
                return true;
            case "/size":
                scales.TryPop(out _);
                return true;
            case "link":
                openLink = (Chars.Count, value);
                return true;
            case "/link":
                if (openLink is var (start, id))
                {
                    Links.Add(Span(Links.Count, start, Chars.Count - start, id));
                }

                openLink = null;
                return true;
            default:
                return false;
        }
    }
}

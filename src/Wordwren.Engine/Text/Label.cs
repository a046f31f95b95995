using System.Text;
using SkiaSharp;

namespace Wordwren.Engine.Text;

/// <summary>Text in its node's box. It wraps, shrinks to fit, and knows the color, size, b, u and link tags.</summary>
public sealed partial class Label : Visual
{
    private readonly Dictionary<int, (Color? Color, float Zoom)> marks = [];
    private RichText? parsed;
    private TextLayout? layout;
    private Point layoutBox;
    private (SKTextBlob Blob, Color? Color)[]? runs;

    public string Text
    {
        get;
        set
        {
            if (Change(ref field, value) || marks.Count > 0)
            {
                marks.Clear();
                Forget();
                Stage.Invalidate();
            }
        }
    } = "";

    public float FontSize { get; set => Restyle(ref field, value); } = 40;

    /// <summary>Text that does not fit shrinks down to this size.</summary>
    public float MinFontSize { get; set => Restyle(ref field, value); } = 28;

    public bool Bold { get; set => Restyle(ref field, value); }

    public bool Wraps { get; set => Restyle(ref field, value); } = true;

    /// <summary>Turn this off for text that a person or a peer wrote.</summary>
    public bool ReadsTags { get; set => Restyle(ref field, value); } = true;

    /// <summary>Text that does not fit even when shrunk ends in an ellipsis; for names and other text of any length.</summary>
    public bool Truncates { get; set => Restyle(ref field, value); }

    /// <summary>The node's height follows the text, in place of the text shrinking.</summary>
    public bool GrowsDown { get; set => Restyle(ref field, value); }

    public float LineSpacing { get; set => Restyle(ref field, value); } = 1.25f;

    public Align Align { get; set => Restyle(ref field, value); }

    public Align VerticalAlign { get; set => Change(ref field, value); }

    public Color Color { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>A rim round the letters that lifts them off a picture.</summary>
    public Color Outline { get; set => Change(ref field, value); }

    /// <summary>The text as shown, without its tags.</summary>
    public string PlainText => Parsed.Span(0, 0, Parsed.Chars.Count).Text;

    /// <summary>The size that the text takes up as it is shown now.</summary>
    public Point TextSize => Layout.Size;

    public bool Overflows => !Fits(Layout);

    public IEnumerable<Rune> MissingGlyphs =>
        Parsed.Chars.Where(c => !Rune.IsWhiteSpace(c.Rune) && Fonts.Find(c.Rune.Value, c.Bold).Id == 0).Select(c => c.Rune);

    private RichText Parsed => parsed ??= new RichText(Text, FontSize, Bold, ReadsTags);

    private TextLayout Layout
    {
        get
        {
            if (layout is null || layoutBox != Node.Size)
            {
                Forget();
                (layoutBox, layout) = (Node.Size, FitToBox());
            }

            return layout;
        }
    }

    /// <summary>Where the middle of the text block stands in the node.</summary>
    private Point Origin => ((int)Align * (Node.Size.X - TextSize.X) / 2, (int)VerticalAlign * (TextSize.Y - Node.Size.Y) / 2);

    /// <summary>The size that the text would take at its full font size, wrapped at a width.</summary>
    public Point Measure(float width = float.MaxValue) =>
        new TextLayout(new RichText(Text, FontSize, Bold, ReadsTags).Chars, FontSize, width, LineSpacing, Align).Size;

    protected internal override void OnLayout()
    {
        if (GrowsDown)
        {
            Node.Size = (Node.Size.X, TextSize.Y);
        }
    }

    protected override void OnDestroyed() => DropRuns();

    private bool Fits(TextLayout text) =>
        text.Cells.Length == 0 || (text.Size.X <= Node.Size.X + 0.5f && (GrowsDown || text.Size.Y <= Node.Size.Y + 0.5f));

    private TextLayout FitToBox()
    {
        var width = Wraps ? Node.Size.X : float.MaxValue;
        var chars = Parsed.Chars;
        var text = At(FontSize);
        while ((!Fits(text) || text.CutsWord) && text.FontSize > MinFontSize)
        {
            text = At(MathF.Max(MinFontSize, MathF.Floor(text.FontSize * 0.94f)));
        }

        while (Truncates && !Fits(text) && chars.Count > 1)
        {
            chars.RemoveRange(chars.Count - 1 - (chars.Count / 50), 1 + (chars.Count / 50));
            chars[^1] = chars[^1] with { Rune = new Rune('…') };
            text = At(text.FontSize);
        }

        return text;

        TextLayout At(float size) => new(chars, size, width, LineSpacing, Align);
    }

    private void Restyle<T>(ref T slot, T value)
    {
        if (Change(ref slot, value))
        {
            Forget();
        }
    }

    private void Forget()
    {
        (parsed, layout) = (null, null);
        DropRuns();
    }
}

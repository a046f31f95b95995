namespace Wordwren.Engine.Text;

public sealed partial class Label
{
    public IReadOnlyList<TextSpan> Links => Parsed.Links;

    public IReadOnlyList<TextSpan> Words => Parsed.Words();

    public TextSpan? LinkAt(Point stagePoint) => SpanAt(Links, stagePoint);

    public TextSpan? WordAt(Point stagePoint) => SpanAt(Words, stagePoint);

    public TextSpan? CharacterAt(Point stagePoint) => IndexAt(stagePoint) is >= 0 and var i ? Parsed.Span(i, i, 1) : null;

    /// <summary>The stage box of a span, or of its first line when it wraps.</summary>
    public Rect StageBoxOf(TextSpan span)
    {
        var cells = Layout.Cells.Skip(span.Start).Take(span.Length).Select(cell => cell.Box).DefaultIfEmpty().ToList();
        var (first, last) = (cells[0], cells.FindLast(cell => cell.Centre.Y == cells[0].Centre.Y));
        var box = Rect.FromEdges(first.Left, first.Bottom, last.Right, first.Top);
        return (box with { Centre = box.Centre + Origin }).Transform(Node.StageMatrix);
    }

    /// <summary>Recolours or enlarges a span without moving any text, until the text is set again.</summary>
    /// <param name="color">Null for the colour that the text gives it.</param>
    public void Mark(TextSpan span, Color? color, float zoom = 1)
    {
        for (var i = span.Start; i < span.Start + span.Length; i++)
        {
            marks[i] = (color, zoom);
        }

        DropRuns();
        Stage.Invalidate();
    }

    /// <summary>The colour that a character is drawn in.</summary>
    public Color ColorAt(int index) => ColorOf(index) ?? Color;

    /// <summary>The x in the node of the gap before a character, or after the last one.</summary>
    internal float GapX(int index) => Origin.X + Layout.Cells switch
    {
        [] => 0,
        var cells when index < cells.Length => cells[index].Box.Left,
        var cells => cells[^1].Box.Right,
    };

    private TextSpan? SpanAt(IReadOnlyList<TextSpan> spans, Point stagePoint)
    {
        var index = IndexAt(stagePoint);
        return spans.FirstOrDefault(span => index >= span.Start && index < span.Start + span.Length);
    }

    private int IndexAt(Point stagePoint)
    {
        var point = Node.FromStage(stagePoint) - Origin;
        return Array.FindIndex(Layout.Cells, cell => cell.Box.Contains(point));
    }
}

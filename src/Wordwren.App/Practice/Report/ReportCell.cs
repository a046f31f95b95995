using PdfSharp.Drawing;

namespace Wordwren.App.Practice;

/// <summary>The sides of a cell that have a line.</summary>
[Flags]
internal enum Lines
{
    None = 0,
    Top = 1,
    Bottom = 2,
    Left = 4,
    Right = 8,
    All = Top | Bottom | Left | Right,
}

/// <summary>A cell of a report's table. Its sizes are in points, and what it holds is centred vertically.</summary>
internal abstract record ReportCell
{
    private static readonly XPen Pen = new(Palette.Ink.ToPdf(), 0.5);

    public int Span { get; init; } = 1;

    /// <summary>0 for a cell that takes the height of its row.</summary>
    public double Height { get; init; }

    public Lines Lines { get; init; }

    public Color? Ground { get; init; }

    public void Draw(XGraphics page, XRect box)
    {
        if (Ground is { } ground)
        {
            // Inset, so as not to cover the lines of the cells before it.
            page.DrawRectangle(new XSolidBrush(ground.ToPdf()), XRect.Inflate(box, -1, -1));
        }

        DrawContent(page, box);
        DrawLine(Lines.Top, box.TopLeft, box.TopRight);
        DrawLine(Lines.Bottom, box.BottomLeft, box.BottomRight);
        DrawLine(Lines.Left, box.TopLeft, box.BottomLeft);
        DrawLine(Lines.Right, box.TopRight, box.BottomRight);

        void DrawLine(Lines side, XPoint from, XPoint to)
        {
            if (Lines.HasFlag(side))
            {
                page.DrawLine(Pen, from, to);
            }
        }
    }

    protected abstract void DrawContent(XGraphics page, XRect box);
}

/// <summary>A square picture in the middle of its cell.</summary>
internal sealed record PictureCell(XImage Picture, double Size) : ReportCell
{
    protected override void DrawContent(XGraphics page, XRect box) =>
        page.DrawImage(Picture, box.Center.X - (Size / 2), box.Center.Y - (Size / 2), Size, Size);
}

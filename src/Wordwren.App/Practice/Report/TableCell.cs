/*
 * Sorts cells into rows once, in the constructor, and places them in whatever box it is given when
 * drawn. Widths follow the spans, and each cell of a row gets the height of the tallest. A table's
 * own height is the sum of its rows, so a nested table makes the row around it high enough.
 */
using PdfSharp.Drawing;

namespace Wordwren.App.Practice;

/// <summary>A table of equal columns, filled row by row. It is itself a cell, so tables nest.</summary>
internal sealed record TableCell : ReportCell
{
    private readonly int columns;
    private readonly List<List<ReportCell>> rows = [];

    public TableCell(int columns, params IEnumerable<ReportCell> cells)
    {
        this.columns = columns;
        foreach (var cell in cells)
        {
            // The sum is checked before the cell is added, so spans must fill each row exactly.
            // With five columns, 4 and then 2 would stay in one row and run past the table's edge.
            if (rows.Count == 0 || rows[^1].Sum(placed => placed.Span) >= columns)
            {
                rows.Add([]);
            }

            rows[^1].Add(cell);
        }

        Height = rows.Sum(HeightOf);
    }

    protected override void DrawContent(XGraphics page, XRect box)
    {
        // Uses the rows' own heights, not Height, so rows in a taller box stay together in its
        // middle.
        var top = box.Center.Y - (rows.Sum(HeightOf) / 2);
        foreach (var row in rows)
        {
            var left = box.Left;
            foreach (var cell in row)
            {
                var width = box.Width * cell.Span / columns;
                cell.Draw(page, new XRect(left, top, width, HeightOf(row)));
                left += width;
            }

            top += HeightOf(row);
        }
    }

    /// <summary>
    /// Max would throw on an empty row, but the constructor adds a cell to each row as soon as it
    /// makes it.
    /// </summary>
    private static double HeightOf(List<ReportCell> row) => row.Max(cell => cell.Height);
}

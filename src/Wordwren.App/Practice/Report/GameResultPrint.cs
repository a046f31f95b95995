/*
 * Renders a report to PDF bytes in memory, writes them to the report's path and opens the result.
 * Print is the shared road: it puts the title and the head above the rows that a callback
 * supplies, and turns file errors into a hint on the screen. It replaces an existing file without
 * a question, so a caller that wants one goes through AskBeforeReplacing first. NumberedRows gives
 * both kinds of report a list of fixed length, which keeps the table's height the same however
 * many items there are.
 */
using PdfSharp.Drawing;
using PdfSharp.Pdf;

namespace Wordwren.App.Practice;

/// <summary>Writes a one-page A4 grade report and opens it. Sizes are in points.</summary>
internal sealed partial class GameResultPrint
{
    private const int Columns = 5;
    private const double Margin = 36;
    /// <summary>
    /// Widens the table beyond the side margins. On A4, about 595 points wide, (595 - 72) × 1.11 is
    /// about 581, which leaves some 7 points at each side, so only the top keeps the full margin.
    /// </summary>
    private const double TableShare = 1.11;
    private const double HeadingHeight = 20;

    private static readonly ReportFont Normal = new(12);
    private static readonly ReportFont Bold = new(14, IsBold: true);

    /// <summary>
    /// The one instance holds the star pictures between reports.
    /// </summary>
    public static GameResultPrint Get { get; } = new();

    /// <summary>Runs <paramref name="write"/> at once, or after a yes when that would replace a file.</summary>
    public static void AskBeforeReplacing(PDFData report, Action write)
    {
        // False for a folder too, so that case goes straight to the write, where Print refuses it.
        if (File.Exists(report.path))
        {
            Home.GlobalDetection.PDFHint(write);
        }
        else
        {
            write();
        }
    }

    private static void Print(PDFData report, Func<IEnumerable<ReportCell>> body)
    {
        try
        {
            // A folder of that name is the user's, and is not set aside as one of the game's own would be.
            if (Directory.Exists(report.path))
            {
                throw new IOException(report.path + " is a folder.");
            }

            // Render finishes before Write is called, so a failure while drawing leaves an earlier
            // report as it was.
            SafeFile.Write(report.path, Render(new TableCell(Columns,
            [
                new TextCell("GRADE REPORT", Bold) { Span = Columns, Height = HeadingHeight },
                GetHead(report.name, report.unit, report.date, report.time),
                .. body(),
            ])));
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            Log.Error("[PDF]-->" + failure.Message);
            GlobalControl.Get.LowHint("成绩单没有保存成功，请再试一次");
            return;
        }

        // The hint is for when no viewer opened the file, which includes having no desktop service
        // at all.
        if (Services.Current.Desktop?.OpenInViewer(report.path) != true)
        {
            GlobalControl.Get.LowHint("成绩单已保存：" + Path.GetFileName(report.path));
        }
    }

    private static byte[] Render(TableCell table)
    {
        using var document = new PdfDocument();
        document.Info.Title = "Grade Report";
        var sheet = document.AddPage();
        sheet.Size = PdfSharp.PageSize.A4;
        // The block closes the drawing surface before the document is saved. Only one page is
        // added and nothing breaks the table, so its height must fit: the study report takes 20 +
        // 40 + 20 + 675 = 755 points below the top margin.
        using (var page = XGraphics.FromPdfPage(sheet))
        {
            var width = (sheet.Width.Point - (2 * Margin)) * TableShare;
            GetLogo(page);
            table.Draw(page, new XRect((sheet.Width.Point - width) / 2, Margin, width, table.Height));
        }

        using var file = new MemoryStream();
        document.Save(file);
        return file.ToArray();
    }

    /// <summary>
    /// Places the logo by fixed points at the left end of the title row. That row has no ground and
    /// no lines and its text is centred, so the table drawn afterwards does not cover the logo.
    /// </summary>
    private static void GetLogo(XGraphics page)
    {
        page.DrawImage(Art.Wren.ToPdf(pixels: 160), 10, 20, 30, 30);
        (Bold with { Size = 10, Color = Palette.Title }).Draw(page, "Wordwren", left: 41, baseline: 42);
    }

    /// <summary>
    /// Two rows of 1 + 2 + 1 + 2 = 6 columns. The values set no height and take that of the
    /// headings.
    /// </summary>
    private static TableCell GetHead(string name, string unit, string date, string time)
    {
        return new TableCell(
            6,
            Heading("NAME", Lines.Bottom),
            Value(name, Lines.Bottom | Lines.Left | Lines.Right),
            Heading("UNIT", Lines.Bottom),
            Value(unit, Lines.Bottom | Lines.Left),
            Heading("DATE", Lines.None),
            Value(date, Lines.Left | Lines.Right),
            Heading("TIME", Lines.None),
            Value(time, Lines.Left))
        { Span = Columns, Lines = Lines.All };

        static TextCell Value(string text, Lines lines) => new(text, Normal) { Span = 2, AlignsLeft = true, Lines = lines };
    }

    private static TextCell Heading(string text, Lines lines) =>
        new(text, Bold) { Height = HeadingHeight, Lines = lines, Ground = Palette.Cream };

    /// <summary>A fixed number of rows: each with its numbered text, its grade if it has an entry, and its line.</summary>
    private static IEnumerable<(TextCell Text, float? Grade)> NumberedRows(
        OrderedDictionary<string, float> scores, int count, double height)
    {
        for (var row = 0; row < count; row++)
        {
            // Entries beyond the count are left out. With 3 entries and 15 rows, rows 4 to 15 show
            // only their number and have a null grade.
            var (text, grade) = row < scores.Count ? (scores.GetAt(row).Key, scores.GetAt(row).Value) : ("", (float?)null);
            // The last row has no line because the table around it draws its own edge there.
            var lines = row < count - 1 ? Lines.Bottom : Lines.None;
            var cell = new TextCell($"{row + 1}. {text}", Normal) { Height = height, AlignsLeft = true, Lines = lines };
            yield return (cell, grade);
        }
    }
}

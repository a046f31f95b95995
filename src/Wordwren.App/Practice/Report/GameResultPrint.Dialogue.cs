/*
 * Builds the dialogue report as one cell and hands it to Print as a callback, so the cells are
 * made inside Print's error handling. GetDiaData turns the lines and grades into three tables that
 * stand side by side in a table of eight columns. The texts and the grades are made from the same
 * list of rows, and the averages are sized to end level with them.
 */
namespace Wordwren.App.Practice;

// The report of a dialogue: its lines and their grades, beside the averages.
internal sealed partial class GameResultPrint
{
    private const int DialogueRows = 16;

    public static void CreatDiaPDF(PDFData report) =>
        Print(report, () => [GetDiaData(report.Scores, report.score, report.data1, report.data2, report.data3)]);

    /// <summary>Prints a sample, for looking at the layout.</summary>
    public static void Test()
    {
        (string Line, float Grade)[] lines =
        [
            ("Hello! What's your name?", 96),
            ("My name is Amy.", 88),
            ("Do you have a pet?", 91),
            ("Yes, I have a little white rabbit.", 74),
            ("What does it eat?", 83),
            ("It eats carrots.", 58),
            ("Can I see it?", 90),
            ("Of course! Come with me.", 79),
        ];
        var report = PDFData.For("Sample", PDFData.UnitLabel("A1"), new StudyPeriod(Clock.Now.AddMinutes(-3), Clock.Now));
        // Add throws on a key that is already there, so the sample's lines must all differ.
        Array.ForEach(lines, each => report.Scores.Add(each.Line, each.Grade));
        (report.score, report.data1, report.data2, report.data3) = (lines.Average(each => each.Grade), "80", "92", "77");
        CreatDiaPDF(report);
    }

    private static TableCell GetDiaData(
        OrderedDictionary<string, float> lines, float mean, string accuracy, string completeness, string fluency)
    {
        // Made into a list because two tables read it, and the iterator would otherwise build each
        // row twice.
        var rows = NumberedRows(lines, DialogueRows, height: 40).ToList();
        var texts = new TableCell(1, [Heading("DIALOGUE", Lines.Bottom), .. rows.Select(row => row.Text)]);
        // Each grade cell is a copy of its text cell, so height and line match across the two
        // tables. A row without an entry has a null grade, which prints as nothing.
        var grades = new TableCell(1,
        [
            Heading("SCORE", Lines.Bottom),
            .. rows.Select(row => row.Text with { Text = $"{row.Grade}", Font = Bold, AlignsLeft = false }),
        ]);
        // The heights add up to 20 + 240 + 40 + 3 × 120 = 660 points, the same as the lists' 20 +
        // 16 × 40. Change one side and the other must follow. The mean is cut, not rounded: the
        // sample's 659 / 8 = 82.375 shows as 82.
        var averages = new TableCell(
            1,
            Heading("AVERAGE", Lines.Bottom),
            new TextCell($"{(int)mean}", Bold with { Size = 72, Color = Palette.Navigate })
            {
                Height = 240,
                Lines = Lines.Bottom,
            },
            Heading("ABILITY", Lines.Bottom) with { Height = 40 },
            new TextCell("Accuracy: " + accuracy, Bold) { Height = 120 },
            new TextCell("Complete: " + completeness, Bold) { Height = 120 },
            new TextCell("Fluency: " + fluency, Bold) { Height = 120 });
        return new TableCell(
            8,
            texts with { Span = 5, Lines = Lines.All },
            grades with { Lines = Lines.All },
            averages with { Span = 2, Lines = Lines.All })
        { Span = Columns };
    }
}

/*
 * Lays out a study run for Print, with the item list four columns wide and the result in the
 * fifth. The cells are made when Print calls the lambda, so a picture that can't be loaded fails
 * inside Print's try block. The face and the stars both go through GetNum, so they agree for the
 * same grade.
 */
using PdfSharp.Drawing;

namespace Wordwren.App.Practice;

// The report of a study run: its items with their stars, beside the face and the counts.
internal sealed partial class GameResultPrint
{
    private const int ItemRows = 15;
    private const int StarCount = 5;

    /// <summary>
    /// Loaded at the first use and kept on the instance, because a full page has (15 + 1) × 5 = 80
    /// star cells to fill.
    /// </summary>
    private XImage EarnedStar => field ??= Art.Drawing("Report/star-earned").ToPdf(pixels: 96);

    private XImage EmptyStar => field ??= Art.Drawing("Report/star-empty").ToPdf(pixels: 96);

    public void CreatGamePDF(PDFData report) => Print(report, () =>
    [
        Heading("REVIEW", Lines.All) with { Span = 4 },
        Heading("RESULT", Lines.All),
        GetStudent(report.Scores) with { Span = 4, Lines = Lines.All },
        GetResult(report.score, report.data1, report.data2, report.data3) with { Lines = Lines.All },
    ]);

    private static int GetNum(float grade) => TaskData.StarsFor(grade);

    private static PictureCell GetFace(float grade) => new(ResultFaces.Of(GetNum(grade)).ToPdf(pixels: 320), 80);

    /// <summary>
    /// Spans must add up to three in each row: 2 + 1 with stars, or 3 for a row without an entry.
    /// The stars have no height of their own and take the 45 points of the text beside them.
    /// </summary>
    private TableCell GetStudent(OrderedDictionary<string, float> scores) => new(
        3,
        NumberedRows(scores, ItemRows, height: 45).SelectMany(IEnumerable<ReportCell> (row) => row.Grade is { } grade
            ? [row.Text with { Span = 2 }, GetStar(grade, small: false) with { Lines = row.Text.Lines }]
            : [row.Text with { Span = 3 }]));

    /// <summary>
    /// 270 + 90 + 45 + 3 × 90 = 675 points, level with the list's 15 × 45.
    /// </summary>
    private TableCell GetResult(float mean, string words, string sentences, string duration) => new(
        1,
        GetFace(mean) with { Height = 270 },
        GetStar(mean, small: true) with { Height = 90 },
        Heading("MASTERY", Lines.Top | Lines.Bottom) with { Height = 45 },
        new TextCell("Words: " + words, Bold) { Height = 90 },
        new TextCell("Sentences: " + sentences, Bold) { Height = 90 },
        new TextCell("Time: " + duration, Bold) { Height = 90 });

    /// <summary>
    /// With three stars earned, cells 0 to 2 are filled and cells 3 and 4 are empty.
    /// </summary>
    private TableCell GetStar(float grade, bool small) => new(
        StarCount,
        Enumerable.Range(0, StarCount).Select(i => new PictureCell(i < GetNum(grade) ? EarnedStar : EmptyStar, small ? 15 : 20)));
}

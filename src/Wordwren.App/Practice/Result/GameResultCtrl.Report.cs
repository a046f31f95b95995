namespace Wordwren.App.Practice;

// The print button.
internal sealed partial class GameResultCtrl
{
    /// <summary>What the last report was made from.</summary>
    public PDFData? pdfData;

    private static string BookLabel => Data.BookID switch
    {
        var id when InLesson && !id.Contains("ZVA") => Data.runTaskData.version,
        "" when RunTask is { } task => NameOf(task),
        var id => PDFData.UnitLabel(id),
    };

    /// <summary>Without the report's "ZV", which before "A1" would spell the id of an advanced book.</summary>
    private static string BookTitle => InLesson || Data.BookID.Contains("ZVA") ? BookLabel : Data.BookID;

    public void CreatPDF()
    {
        var report = pdfData = ReportData();
        GameResultPrint.AskBeforeReplacing(report, () => GameResultPrint.Get.CreatGamePDF(report));
    }

    private PDFData ReportData()
    {
        // A run without games has no record of its own, and the last one's times would be wrong.
        var run = StudyPeriod.Of(Data.runTaskData);
        var report = PDFData.For(
            Data.loginData.data.username, BookLabel, !showsHistory && run.End >= period.Start ? run : period);
        (report.data1, report.data2, report.data3) = (wordCountText.Text, sentenceCountText.Text, timeText.Text);
        foreach (var (word, grade) in wordScoreDic)
        {
            report.Scores.TryAdd(word, grade);
        }

        foreach (var (id, grade) in sentenceScoreDic.Where(sentence => Data.runData.sentenceDict.ContainsKey(sentence.Key)))
        {
            report.Scores.TryAdd(TextOf(id), grade);
        }

        report.score = (int)report.Scores.Values.DefaultIfEmpty().Average();
        return report;
    }
}

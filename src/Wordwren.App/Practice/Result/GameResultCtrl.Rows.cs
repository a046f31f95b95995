/*
 * Fills the result list from the finished run and keeps the grades that can still change. Init
 * adds words, sentences, the paragraph and the sung clips in that order, under one running number.
 * SetLearnMassage comes last because it sends the grades that the rows have just put into the two
 * dictionaries. Recording a row again overwrites its entry there, and the printed report reads the
 * same entries.
 */
namespace Wordwren.App.Practice;

// The list: a row for each graded item, and the grades that it stands for.
internal sealed partial class GameResultCtrl
{
    public required Func<GameResult_ItemCtrl> itemPrefab;
    public required Func<GameResult_SingCtrl> SingPrefab;

    /// <summary>
    /// Keyed by the word itself, while the sentences below are keyed by id. The order of adding is
    /// the order printed, and a new grade for an old key keeps its place.
    /// </summary>
    private readonly OrderedDictionary<string, float> wordScoreDic = [];
    private readonly OrderedDictionary<string, float> sentenceScoreDic = [];
    private int rowCount;

    /// <summary>Builds the screen from the run's records, as the page shell keeps them, instead of the learning store.</summary>
    public void Init()
    {
        // A word that the run lists twice gets one row.
        AddRecordedRows(Data.runData.wordList.Distinct(), ElementType.Word, "缺少单词：", AddWordRow);
        AddRecordedRows(Data.runData.sentenceDict.Keys, ElementType.Sentence, "缺少句子：", AddSentenceRow);
        AddParagraphRow();
        AddSungRows();
        ShowPeriod(IsReviewRun ? ReviewName : BookLabel, StudyPeriod.Of(Data.runTaskData));
        SetLearnMassage();
    }

    private static void AddRecordedRows(IEnumerable<string> ids, ElementType kind, string missing, Action<string, float> addRow)
    {
        foreach (var id in ids)
        {
            // An item without a record is logged and left out. In a lesson a score of 0 is left
            // out as well, while elsewhere it gets a row.
            if (Data.runTaskData.ElementData(id, kind) is not { } item)
            {
                Log.Info(missing + id);
            }
            else if (!InLesson || item.score > 0)
            {
                addRow(id, item.score);
            }
        }
    }

    private void AddWordRow(string id, float grade)
    {
        wordScoreDic[id] = grade;
        AddRow(id, ElementType.Word, grade, "");
    }

    private void AddSentenceRow(string id, float grade)
    {
        sentenceScoreDic[id] = grade;
        // The id travels with the row because the text alone would not lead back to the dictionary
        // entry.
        AddRow(TextOf(id), ElementType.Sentence, grade, id);
    }

    /// <summary>A lesson's sentence or a dialogue's line may be known to the run alone.</summary>
    private string TextOf(string sentenceID) =>
        BookTool.GetSents(sentenceID) is var text && text != sentenceID ? text : GetSentenceContent(sentenceID) ?? text;

    private void AddParagraphRow()
    {
        if (Paragraph is { } paragraph)
        {
            // Its grade goes into neither dictionary, so the printed report does not list the
            // paragraph.
            AddRow(RunTask!.GetPar(), ElementType.Paragraph, paragraph.score, paragraph.id);
        }
    }

    private void AddSungRows()
    {
        // Sung clips have no grade. They share only the numbering with the other rows.
        foreach (var (name, clip) in Data.runData.singRecords)
        {
            var row = SingPrefab();
            row.nameText.Text = $"{CountRow()}.{name}";
            row.Source.Clip = clip;
        }
    }

    private int CountRow()
    {
        // The note gives way to the first row, and a run without rows leaves it alone.
        emptyNote.Hide();
        return ++rowCount;
    }

    /// <summary>
    /// HisInit calls this directly, without the dictionaries, so grades from a past run stay out of
    /// them.
    /// </summary>
    private void AddRow(string text, ElementType kind, float grade, string id)
    {
        var row = itemPrefab();
        row.Init(text, CountRow(), kind, grade, id);
        // A past run can't be recorded again, and neither can a paragraph.
        row.recordButton.Shown = showsHiddenControls && !showsHistory && kind != ElementType.Paragraph;
    }
}

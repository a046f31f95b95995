namespace Wordwren.App.Practice;

// A past run, opened from the history.
internal sealed partial class GameResultCtrl
{
    /// <summary>Lists only what was learned, but divides by everything that was tried.</summary>
    private void HisInit()
    {
        var record = ZVData.Instance.NowHisData;
        ShowPeriod(record.textbook, StudyPeriod.FromStamps(record.start_time, record.end_time));

        var words = record.word_score.FindAll(word => word.score >= LearnedGrade);
        words.ForEach(word => AddRow(word.word, ElementType.Word, word.score, ""));
        ShowCount(wordCountText, words.Count, record.word_score.Count);

        var sentences = record.sentence_score.FindAll(sentence => sentence.score >= LearnedGrade);
        sentences.ForEach(sentence => AddPastSentenceRow(sentence.sentcence, sentence.score));
        ShowCount(sentenceCountText, sentences.Count, record.sentence_score.Count);

        // Every upload names a paragraph, whether the unit has one or not.
        var paragraphs = record.essay_score.Take(BookTool.IsZVP(record.textbook) ? 1 : 0).ToList();
        paragraphs.ForEach(essay => AddRow(BookTool.GetPpar(essay.id), ElementType.Paragraph, essay.score, essay.id));
        ShowCount(essayCountText, paragraphs.Count, paragraphs.Count);

        ShowMean(
            words.Sum(word => word.score) + sentences.Sum(sentence => sentence.score) + paragraphs.Sum(essay => essay.score),
            record.word_score.Count + record.sentence_score.Count + paragraphs.Count);
    }

    /// <summary>A sentence that the course no longer has reads as its id, and still counts.</summary>
    private void AddPastSentenceRow(string id, float grade)
    {
        var text = BookTool.GetHisSents(id);
        if (text == id)
        {
            Log.Error("ID" + id);
        }

        AddRow(text, ElementType.Sentence, grade, id);
    }
}

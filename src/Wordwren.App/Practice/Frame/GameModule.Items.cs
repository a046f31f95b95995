namespace Wordwren.App.Practice;

// The run's items, and the content behind them.
internal abstract partial class GameModule
{
    /// <summary>Up to <paramref name="count"/> of the run's items of a type, weakest first, equals in random order.</summary>
    public List<ElementData> SetRunElementList(ElementType elementType, int count, ElementData? limitElement = null)
    {
        var run = Data.runTaskData;
        List<ElementData> candidates = elementType switch
        {
            ElementType.Word => run.wordElementList.FindAll(item => item.id != limitElement?.id),
            ElementType.Sentence => run.sentenceElementList.FindAll(item => item.id != limitElement?.id),
            ElementType.Dialogue => run.dialogueElementList,
            _ => [],
        };
        List<ElementData> chosen = [.. Tools.GetRandomList(candidates).OrderBy(item => item.score).Take(count)];
        Log.Info($"[elements]-->{chosen.Count} of {candidates.Count}");
        return chosen;
    }

    public List<string> GetAllWords() => Data.runTaskData.wordElementList.ConvertAll(item => item.id);

    /// <summary>A master sentence, or one that only the running lesson's script knows.</summary>
    public SentenceData.SentenceObj? GetSentenceData(string id) =>
        Data.masterSentences.Sentence(id) ?? Data.runData.sentenceDict.GetValueOrDefault(id);

    public string? GetSentenceContent(string id) => GetSentenceData(id)?.sentence;

    public DialogueObj? GetDialogueContent(string id) => Data.FindDialogue(id);

    /// <summary>The sentences of these items, or of all the run's, in order; an unknown one reads as its id.</summary>
    public List<SentenceData.SentenceObj> GetSentenceDataList(List<ElementData>? items = null) =>
        (items ?? Data.runTaskData.sentenceElementList)
            .ConvertAll(item => GetSentenceData(item.id) ?? new() { id = item.id, sentence = item.id });
}

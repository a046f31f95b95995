namespace Wordwren.App.Core;

/// <summary>The master list of sentences.</summary>
internal sealed class SentenceData
{
    public List<SentenceObj> sentenceslist = [];

    /// <summary>A sentence by id. Phonics sentences are not in the list; they are built from the phonics data.</summary>
    public SentenceObj? Sentence(string id)
    {
        var listed = ZVData.IsPhonics ? null : Listed(id);
        return listed is null && (ZVData.IsPhonics || ZVData.State == ZVState.Review)
            ? new() { id = id, sentence = BookTool.GetSents(id) }
            : listed;
    }

    /// <summary>The entry of the list itself, whatever is being studied.</summary>
    public SentenceObj? Listed(string id) => sentenceslist.FindOnly(entry => entry.id, id);

    /// <summary>A sentence; its id also names its sound.</summary>
    public sealed class SentenceObj
    {
        public string id = "";
        public string sentence = "";
    }
}

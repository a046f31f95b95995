namespace Wordwren.App.Lessons;

/// <summary>The record behind an item of a list of dialogue lines.</summary>
internal sealed class TreeViewItemContent
{
    public string dialogueID = "";

    /// <summary>In a dialogue's list, the index of the line's speaker.</summary>
    public int sentenceID;

    public string sentence = "";
    public string speakerName = "";

    private readonly List<string> sentences = [];

    public int sentenceCount => sentences.Count;

    public void AddSentence(string text) => sentences.Add(text);

    public string? GetSentence(int index) => sentences.ElementAtOrDefault(index);
}

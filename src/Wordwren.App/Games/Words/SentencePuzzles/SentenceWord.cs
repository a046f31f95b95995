namespace Wordwren.App.Games.Words.SentencePuzzles;

/// <summary>A word of a sentence, with one mark of punctuation at each end set apart from its core.</summary>
internal sealed record SentenceWord(string Prefix, string Core, string Suffix)
{
    public static List<SentenceWord> Split(string sentence) => [.. sentence.Split(' ').Select(Parse)];

    /// <summary>The word with other text in place of its core, and the space that follows it.</summary>
    public string Around(string text) => $"{Prefix}{text}{Suffix} ";

    private static SentenceWord Parse(string word)
    {
        var start = word.Length > 0 && !char.IsAsciiLetter(word[0]) ? 1 : 0;
        var end = word.Length > start && !char.IsAsciiLetter(word[^1]) ? word.Length - 1 : word.Length;
        return new(word[..start], word[start..end], word[end..]);
    }
}

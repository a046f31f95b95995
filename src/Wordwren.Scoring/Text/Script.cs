using System.Text.RegularExpressions;
using Wordwren.Scoring.Acoustics;

namespace Wordwren.Scoring.Text;

/// <summary>A word as the text spells it, and the ways to say it, the usual one first.</summary>
internal sealed record Word(string Text, Phone[][] Pronunciations);

/// <summary>A sentence of a script, and which of the script's words it holds.</summary>
internal sealed record Sentence(string Text, Range Words);

/// <summary>The text to be said, cut into words and sentences.</summary>
internal sealed partial record Script(Word[] Words, Sentence[] Sentences)
{
    public static bool HasWords(string text) => WordPattern().IsMatch(text);

    public static Script Parse(string text, Lexicon lexicon)
    {
        List<Word> words = [];
        List<Sentence> sentences = [];
        foreach (var sentence in SentenceBreak().Split(text))
        {
            var first = words.Count;
            words.AddRange(WordPattern().Matches(sentence)
                .Select(match => new Word(match.Value, lexicon.Pronounce(match.Value))));
            if (words.Count > first)
            {
                sentences.Add(new(sentence.Trim(), first..words.Count));
            }
        }

        return new([.. words], [.. sentences]);
    }

    [GeneratedRegex("""[\r\n]+|(?<=[.!?]["”’']?)(?<!\b(?:Mr|Mrs|Ms|Dr|St|[ap]\.m)\.)\s+""")]
    private static partial Regex SentenceBreak();

    // The game finds each word again by its length, so marks inside a word ("don't", "1,000") have to stay.
    [GeneratedRegex("[0-9A-Za-zÀ-ÖØ-öø-ÿ]+(?:(?:['’](?=[A-Za-z])|(?<=[0-9])(?:,(?=[0-9]{3})|[.](?=[0-9])))[0-9A-Za-z]+)*")]
    private static partial Regex WordPattern();
}

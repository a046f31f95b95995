using Wordwren.App.Games.Words.SentencePuzzles;

namespace Wordwren.App.Games.Words.FindWrongWord;

/// <summary>One word in eight is misspelt; the child taps them all and reads the sentence. Then a secret door opens.</summary>
internal sealed class ZVAFindWrongWordGameCtrl : SentencePuzzleGame
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public required ZVAFindWrongWordPicker picker;

    /// <summary>The secret door: shut in its first picture, open in the others.</summary>
    public required Image BG;
    public required Picture?[] BGSprites;

    protected override int BigFrom => 25;

    /// <summary>Changes one letter of a word, and the last only when no other will do.</summary>
    public static string GetWrongWord(string word)
    {
        var drawn = Rng.Range(0, word.Length - 1);
        var at = Enumerable.Range(drawn, word.Length).Select(i => i % word.Length).First(i => char.IsAsciiLetter(word[i]));
        var others = Alphabet.Replace($"{word[at]}", "", StringComparison.OrdinalIgnoreCase);
        var letter = others[at % others.Length];
        return $"{word[..at]}{(char.IsUpper(word[at]) ? letter : char.ToLowerInvariant(letter))}{word[(at + 1)..]}";
    }

    protected override ZVASentenceGameManager SetContent(List<SentenceWord> words)
    {
        var misspelt = ZVASentenceGameManager.GetSentenceGroup(words).ToDictionary(at => at, at => GetWrongWord(words[at].Core));
        foreach (var (at, wrong) in misspelt)
        {
            Log.Info($"[word index]-->{at}    {words[at].Core}");
            Log.Info("[wrong]-->" + wrong);
        }

        var targets = new ZVASentenceGameManager(misspelt.Count, ReadyRecord);
        picker.Init(words, misspelt, targets);
        return targets;
    }

    protected override IEnumerable<Wait> Finale()
    {
        yield return contentPanel.SlideOut();
        Sounds.Play("door");
        BG.Picture = Rng.Pick(BGSprites[1..]);
        BG.Node.Sparkle(reach: 340);
        FinishGame(nextAfter: 4);
    }
}

namespace Wordwren.App.Practice;

/// <summary>The ways in which games choose the words that stand beside a target.</summary>
internal static class WordChoices
{
    /// <summary>The target, then random others up to <paramref name="count"/>, then the book's words if too few.</summary>
    public static List<string> CreateRandomWord(string target, List<string> others, int count, bool fillFromBook = true)
    {
        List<string> words = [target, .. Rng.Shuffled(others.Except([target])).Take(count - 1)];
        return fillFromBook ? LoadWords.LoadRandomWordsInDictionary(words, count - words.Count) : words;
    }

    /// <summary>Four of the run's words. A target that was not drawn takes the place of one of the first three.</summary>
    /// <param name="fill">Tops up a run of fewer than four words; one of <see cref="LoadWords"/>.</param>
    public static List<string> Four(string target, List<string> runWords, Func<List<string>, int, List<string>> fill)
    {
        const int count = 4;
        Log.Info(runWords.Count < count ? "少于四个单词" : "大于四个单词");
        var words = runWords.Count < count
            ? fill([.. runWords], count - runWords.Count)
            : Rng.Shuffled(runWords).GetRange(0, count);
        Log.Info("传入的单词" + target);
        return Including(target, words, amongFirst: count - 1);
    }

    /// <summary>The words, with a missing target in place of one of them.</summary>
    public static List<string> Including(string target, IEnumerable<string> drawn, int amongFirst = int.MaxValue)
    {
        List<string> words = [.. drawn.DefaultIfEmpty(target)];
        if (!words.Contains(target))
        {
            words[Rng.Range(0, Math.Min(amongFirst, words.Count))] = target;
        }

        return words;
    }
}

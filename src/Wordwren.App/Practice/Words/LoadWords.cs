namespace Wordwren.App.Practice;

/// <summary>Fills a game's answers up with other words. Where there are too few, it adds those that exist.</summary>
internal static class LoadWords
{
    public static List<string> LoadRandomWordsInDictionary(List<string> words, int count) =>
        Fill(words, count, Data.bookWordData.book.words);

    public static List<string> LoadRandomWordsInMasterList(List<string> words, int count) =>
        Fill(words, count, Data.masterWords.wordlist.Select(record => record.word), HasPicture);

    public static List<string> LoadRandomWordsInUnit(List<string> words, int count) =>
        Tools.GetRandomList(LoadRandomWordsInMasterList(words, count));

    /// <summary>The master list also holds the small words of sentences, which no card could show.</summary>
    private static bool HasPicture(string word) => AssetbundleManager.WordBundle?.LoadPicture(word) is not null;

    private static List<string> Fill(List<string> words, int count, IEnumerable<string> source, Func<string, bool>? usable = null)
    {
        words.AddRange(Rng.Shuffled(source.Except(words)).Where(word => usable?.Invoke(word) ?? true).Take(count));
        return words;
    }
}

namespace Wordwren.App.Practice;

// Which games there are, and how a run's games are drawn from those that the pupil has switched on.
internal static partial class Director
{
    /// <summary>Lessons name games by their place in this list and in <see cref="DefaultSentenceGames"/>.</summary>
    public static readonly IReadOnlyList<string> DefaultWordGames =
    [
        "WhatsMissing", "SmallTrain", "SmallTrain3", "WhatsMissing3", "Fishing", "Turntable",
        "Turntable2", "Turntable3", "WhackAMole2", "SmallTrain2", "WhackAMole", "WhatsMissing2",
    ];

    public static readonly IReadOnlyList<string> DefaultSentenceGames =
        ["MakeSentence1", "MakeSentence2", "MakeSentence3", "Checterboard", "Checterboard2", "Checterboard3"];

    public static readonly IReadOnlyList<string> DefaultZVAWordGames =
        ["BasicWord", "ladybirdGame", "FindImage", "WordMemory", "WordPicSelect"];

    public static readonly IReadOnlyList<string> DefaultZVASentenceGames = ["ZVASent", "ZVACompleteSentence", "ZVAFindWrongWord"];

    /// <summary>The word games by family.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> WordGameLists =
    [
        ["WhackAMole", "WhackAMole2", "Fishing"],
        ["WhatsMissing", "WhatsMissing2", "WhatsMissing3"],
        ["SmallTrain", "SmallTrain2", "SmallTrain3"],
        ["Turntable", "Turntable2", "Turntable3"],
    ];

    /// <summary>The sentence games by family.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> SentenceGameLists =
    [
        ["MakeSentence1", "MakeSentence2", "MakeSentence3"],
        ["Checterboard", "Checterboard2", "Checterboard3"],
    ];

    /// <summary>The games that are switched on. The settings edit these lists in place.</summary>
    public static readonly List<string>
        WordGames = [.. DefaultWordGames],
        SentenceGames = [.. DefaultSentenceGames],
        ZVAWordGames = [.. DefaultZVAWordGames],
        ZVASentenceGames = [.. DefaultZVASentenceGames];

    /// <summary>Working copies of the families, from which games are taken out.</summary>
    public static List<List<string>> wordTempGames = [], sentenceTempGames = [];

    /// <summary>Switches every game on again, for the next pupil.</summary>
    public static void RestoreGames()
    {
        static void Refill(List<string> enabled, IEnumerable<string> defaults)
        {
            enabled.Clear();
            enabled.AddRange(defaults);
        }

        Refill(WordGames, DefaultWordGames);
        Refill(SentenceGames, DefaultSentenceGames);
        Refill(ZVAWordGames, DefaultZVAWordGames);
        Refill(ZVASentenceGames, DefaultZVASentenceGames);
    }

    /// <summary>So many different games, or all of them in order when there are no more than that.</summary>
    public static List<string> GetRanDomGame(IReadOnlyList<string> games, int num) =>
        num >= games.Count ? [.. games] : Rng.Shuffled(games)[..num];

    /// <summary>Null when every word game is switched off.</summary>
    public static string? GetRanDomWord() => GetRanDomGame(WordGames, 1).FirstOrDefault();

    public static string? GetRanDomSen() => GetRanDomGame(SentenceGames, 1).FirstOrDefault();

    /// <summary>Takes a game out of each of the first two word families that have one left.</summary>
    public static List<string> GetWordGamesList() => TakeOut(wordTempGames, 2);

    public static List<string> GetSentenceGamesList() => TakeOut(sentenceTempGames, 1);

    private static List<string> TakeOut(List<List<string>> families, int count)
    {
        List<string> games = [];
        foreach (var family in families.Where(family => family.Count > 0).Take(count))
        {
            games.Add(Rng.Pick(family));
            family.Remove(games[^1]);
        }

        return games;
    }

    private static List<string> ChooseAdvanced(int words, int sentences)
    {
        Log.Info("是ZVA！");
        return [.. GetRanDomGame(ZVAWordGames, words), .. GetRanDomGame(ZVASentenceGames, sentences)];
    }

    /// <summary>Any of the games that are switched on, whatever their families.</summary>
    private static List<string> ChooseFreely(int words, int sentences)
    {
        Log.Info("是ZV！");
        var wordGames = Draw("单词游戏", WordGameLists, WordGames, words);
        return [.. wordGames, .. Draw("句子游戏", SentenceGameLists, SentenceGames, sentences)];
    }

    private static List<string> Draw(string kind, IReadOnlyList<IReadOnlyList<string>> families, List<string> enabled, int count)
    {
        if (count == 0)
        {
            return [];
        }

        Log.Info($"设置{kind}{enabled.Count}");
        var candidates = enabled;
        if (count < enabled.Count)
        {
            // The families are gone through until they run out.
            candidates = TakeInTurns(families, enabled, enabled.Count);
            Log.Info(kind + "数量不足！");
        }

        Log.Info(kind + "设置完成！");
        return GetRanDomGame(candidates, count);
    }

    /// <summary>One enabled game from each family in turn, round after round, until there are enough or no more.</summary>
    private static List<string> TakeInTurns(
        IReadOnlyList<IReadOnlyList<string>> families, IReadOnlyList<string> enabled, int count) =>
    [
        .. families.SelectMany(family => Rng.Shuffled(family.Intersect(enabled)).Index())
            .OrderBy(turn => turn.Index).Take(count).Select(turn => turn.Item),
    ];
}

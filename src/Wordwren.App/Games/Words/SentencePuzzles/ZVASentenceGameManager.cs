namespace Wordwren.App.Games.Words.SentencePuzzles;

/// <summary>Chooses the words of a sentence that the child must mend, and counts them down.</summary>
/// <param name="action">Runs when none is left.</param>
internal sealed class ZVASentenceGameManager(int allCount, Action action)
{
    public const int CountPerGroup = 8;

    private const int ShortestGoodTarget = 4;

    public int allCount { get; } = allCount;

    public int residueCount { get; private set; } = allCount;

    /// <summary>One position in each full group of words; a sentence shorter than a group is a group itself.</summary>
    public static List<int> GetSentenceGroup(List<SentenceWord> words) =>
    [
        .. words.Index().Chunk(CountPerGroup)
            .Where(group => group.Length == Math.Min(CountPerGroup, words.Count))
            .Select(GetWordGroup)
            .OfType<int>(),
    ];

    public void DEC_Count()
    {
        if (--residueCount == 0)
        {
            action();
        }
    }

    /// <summary>A long word if there is one. A number or a dash cannot be spelt, so it is never drawn.</summary>
    private static int? GetWordGroup((int Index, SentenceWord Item)[] group)
    {
        var spelt = Array.FindAll(group, word => word.Item.Core.Any(char.IsAsciiLetter));
        var candidates = Array.FindAll(spelt, word => word.Item.Core.Length >= ShortestGoodTarget);
        return spelt.Length == 0 ? null : Rng.Pick(candidates.Length > 0 ? candidates : spelt).Index;
    }
}

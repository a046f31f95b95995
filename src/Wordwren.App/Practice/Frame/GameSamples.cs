namespace Wordwren.App.Practice;

/// <summary>Catalogue entries for games, with the starter course's units as their samples.</summary>
internal static class GameSamples
{
    public static IEnumerable<Wait> Fruit() => Samples.Run("ZV English", "A1", "Fruit");

    public static IEnumerable<Wait> Pets() => Samples.Run("ZV English", "A1", "Pets");

    /// <summary>A unit of the advanced edition.</summary>
    public static IEnumerable<Wait> Zoo() => Samples.Run("ZV English Advance", "1", "Zoo");

    /// <summary>A unit of the advanced edition whose sentences have 5, 6, 9, 16 and 25 words.</summary>
    public static IEnumerable<Wait> Space() => Samples.Run("ZV English Advance", "1", "Space");

    /// <summary>A run in which an earlier game has already accepted five words.</summary>
    public static IEnumerable<Wait> Practised()
    {
        yield return Wait.For(Pets());
        Data.runData.wordList.AddRange(Data.runTaskData.wordElementList.Take(5).Select(item => item.id));
    }

    public static SceneEntry Entry(string name, Action<Scene> build, Func<IEnumerable<Wait>>? sample = null) =>
        new(name, build, sample ?? Fruit) { IsGame = true };
}

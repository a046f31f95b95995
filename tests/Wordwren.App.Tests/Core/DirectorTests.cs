/*
 * Checks which games Director picks for a run, and which words and sentences the run carries. A
 * test begins a unit or fills in word data, may cut down Director's static game lists, and calls
 * one of the start methods; these return false when no run can start. The outcome is then read
 * from Director and Data.runTaskData.
 */
namespace Wordwren.App.Tests.Core;

public class DirectorTests
{
    /// <summary>
    /// A run's games are split between gameName, which holds one, and runGames, which holds the
    /// others and may be empty.
    /// </summary>
    private static List<string> Chosen => [Director.gameName, .. Director.runGames];

    [Theory]
    [InlineData("ZV English", "A1", "Pets", 2, 1)]
    [InlineData("ZV English", "A1", "Colours", 3, 0)]
    [InlineData("ZV English Advance", "1", "Zoo", 2, 1)]
    public void ARunHasThreeDifferentGamesOfItsEdition(string book, string level, string unit, int words, int sentences)
    {
        using var game = Stores.OfNewPupil();
        var study = Stores.Begin(book, level, unit).Study;
        var advanced = BookTool.IsZVA(book);
        HashSet<string> seen = [];
        for (var run = 0; run < 60; run++)
        {
            // Set to another value before each start, so that the check for Book after the loop
            // shows that StartGameRun sets it.
            Director.inType = Director.InType.Class;
            Assert.True(Director.StartGameRun());
            // Intersect counts a repeated game once, so a run with the same word game twice would
            // give 1 here instead of 2.
            Assert.Equal(words, Chosen.Intersect(advanced ? Director.ZVAWordGames : Director.WordGames).Count());
            Assert.Equal(sentences, Chosen.Intersect(advanced ? Director.ZVASentenceGames : Director.SentenceGames).Count());
            seen.UnionWith(Chosen);
        }

        // The first argument is the larger set: each word game of the edition must have come up at
        // least once in the 60 runs.
        Assert.Subset(seen, (advanced ? Director.ZVAWordGames : Director.WordGames).ToHashSet());
        Assert.Equal(Director.InType.Book, Director.inType);
        Assert.Equal(
            study.Words.Concat(study.Sentences).Select(item => item.id), Data.runTaskData.elementList.Select(item => item.id));
    }

    [Fact]
    public void FewGamesGiveAShortRunAndNoneGivesNoRun()
    {
        using var game = Stores.OfNewPupil();
        Stores.Begin(BookTool.English, "A1", "Pets");
        Director.SentenceGames.Clear();
        Director.WordGames.RemoveAll(name => name != "Fishing");

        Assert.True(Director.StartGameRun());
        Assert.Equal(["Fishing"], Chosen);
        Assert.False(Data.isPlayed);

        Data.LoadGameBankData();
        Assert.True(Director.StartRun());
        Assert.True(Data.isPlayed);

        Director.WordGames.Clear();
        // The loading bar is opened first, so that finding it hidden below shows that the refused
        // start closed it.
        GlobalControl.Get.OpenLoad(true);
        Assert.False(Director.StartGameRun());
        Assert.True(game.Shows("请至少选择一项游戏"));
        Assert.False(GlobalControl.Get.LoadingBar.Shown);
    }

    [Fact]
    public void ADictionaryRunTakesOneGameFromEachOfTwoFamiliesThatAreSwitchedOn()
    {
        using var game = Stores.OfNewPupil();
        Data.dictionaryWordData = new() { book = { words = ["cat"] } };
        Director.WordGames.RemoveAll(name => name != "Fishing" && !name.StartsWith("Turntable"));

        Assert.True(Director.StartDicRun());
        // Trimming the digits turns Turntable2 into Turntable. Two variants of that family in one
        // run would therefore read as Turntable twice and fail.
        Assert.Equal(["Fishing", "Turntable"], Chosen.Select(name => name.TrimEnd('2', '3')).Order());
    }

    [Fact]
    public void AReplayTakesItsGamesFromTheFamiliesInTurn()
    {
        using var game = Stores.OfNewPupil();
        Data.LoadBookData(Stores.Begin(BookTool.English, "A1", "Pets"));
        // With fresh run data the turn begins at the front: the first two word families and the
        // first sentence family.
        Data.runData = new();

        Assert.True(Director.StartRun());
        Assert.All(
            [.. Director.WordGameLists.Take(2), Director.SentenceGameLists[0]],
            family => Assert.Single(Chosen.Intersect(family)));
        Assert.Single(Data.runTaskData.dialogueElementList);
    }

    [Fact]
    public void AReviewHoldsARepeatedWordOnceAndAnEmptyOneDoesNotStart()
    {
        using var game = Stores.OfNewPupil();
        Assert.False(Director.StartReviewRun());

        Data.bookWordData = new() { book = { words = ["cat", "dog", "cat"], sentences = ["s1"] } };
        Assert.True(Director.StartReviewRun());
        // Graded through the lookup and read back from elementList, which shows that both lead to
        // the same item.
        Data.runTaskData.ElementData("cat", ElementType.Word)!.score = 70;

        Assert.Equal(2, Chosen.Count);
        var items = Data.runTaskData.elementList.Select(item => (item.id, (int)item.score));
        Assert.Equal([("cat", 70), ("dog", 0), ("s1", 0)], items);
    }
}

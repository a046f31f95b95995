/*
 * Checks, from the home screen, that items studied with a weak grade come back as a review and are
 * gone once it has been played. Each test opens a Rig with such items already arranged. Review
 * cuts the director's game lists down to the named scenes and lets a Player play the run, then
 * AssertNothingIsLeft goes home and asks the server for a further review. The lists have to be cut
 * before StartReview is tapped, or the run could pick other games.
 */
using Wordwren.App.Core;
using Wordwren.App.Practice;
using Wordwren.App.Tests.Home;

namespace Wordwren.App.Tests.Journeys;

public class ReviewRunTests
{
    private const int Weak = 30;

    public static TheoryData<string> WordGames => [.. Director.DefaultWordGames];

    public static TheoryData<string> SentenceGames => [.. Director.DefaultSentenceGames];

    [Theory, MemberData(nameof(WordGames))]
    public void ASingleWordIsReviewed(string scene)
    {
        using var game = Rig.Open(HomeSteps.Home, game => game.Studied("Pets", Weak, "cat"));

        Assert.Equal([scene], Review(game, scene));
        AssertNothingIsLeft(game);
    }

    [Theory, MemberData(nameof(SentenceGames))]
    public void ASingleSentenceIsReviewed(string scene)
    {
        using var game = Rig.Open(
            HomeSteps.Home, game => game.Studied(new(BookTool.English, "A1", "Pets"), Weak, [], ["ZA1U01S02"]));

        // One weak item makes a run of exactly one game, so the whole list of played scenes can be
        // compared.
        Assert.Equal([scene], Review(game, scene));
        AssertNothingIsLeft(game);
    }

    [Theory]
    [InlineData("Fishing", "MakeSentence1")]
    [InlineData("WhatsMissing3", "Checterboard")]
    [InlineData("Turntable", "Checterboard3")]
    [InlineData("SmallTrain2", "MakeSentence3")]
    public void ItemsOfAllFourEditionsAreReviewedTogether(string wordGame, string sentenceGame)
    {
        // The dictionary set brings a word but no sentence, so the review holds four words and
        // three sentences, in line with the 4/4 and 3/3 expected below.
        using var game = Rig.Open(HomeSteps.Home, game =>
        {
            game.Studied(new(BookTool.English, "B1", "Weather"), Weak, ["umbrella"], ["ZB1U01S01"]);
            game.Studied(new(BookTool.Advance, "1", "Space"), Weak, ["rocket"], ["ZV1U03S05"]);
            game.Studied(new(BookTool.Phonics, "1", "Cat"), Weak, ["van"], [PhonicsSentence("Cat")]);
            var set = BookTool.GetLevelData(BookTool.Dictionary, "C")!.Units[0];
            game.Studied(new(BookTool.Dictionary, "C", set.name), Weak, [set.words[0]], []);
        });

        Assert.Equal(2, Review(game, wordGame, sentenceGame).Count);
        Assert.True(game.Shows("The cat has a hat.") && game.Shows("4/4") && game.Shows("3/3"));
        AssertNothingIsLeft(game);
    }

    private static string PhonicsSentence(string unit) =>
        ZVData.Instance.GetTask(BookTool.Phonics, "1", unit).Study.Sentences[0].id;

    private static List<string> Review(Rig game, params string[] scenes)
    {
        game.WaitFor("ReviewBar");
        // RemoveAll changes the shared lists in place, so a list that holds none of the scenes
        // ends up empty.
        Director.WordGames.RemoveAll(name => !scenes.Contains(name));
        Director.SentenceGames.RemoveAll(name => !scenes.Contains(name));
        game.Tap("StartReview");
        return new Player(game).PlayRun();
    }

    /// <summary>The server has taken the new grades, so the next sitting has no review.</summary>
    private static void AssertNothingIsLeft(Rig game)
    {
        game.Tap("Finish");
        game.WaitFor("TodayBar");
        // A request that does not succeed is the sign that no review is left.
        Assert.False(LearningApi.Succeeded(WebTools.NowSenData(Constants.GetReview, ZVData.Instance.AccountForm())));
    }
}

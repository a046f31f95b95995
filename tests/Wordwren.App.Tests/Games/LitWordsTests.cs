/*
 * Plays the game in which two lanterns light up in turn and must then be found again and read
 * aloud in one recording. Both words go into a single evaluation, which pays neither stars nor
 * score. One test follows the round through to the result scene, with Lit telling a lit lantern by
 * its shown mask; the other starts with no practised words and no microphone.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Words.LitWords;
using Wordwren.App.Speech;

namespace Wordwren.App.Tests.Games;

public class LitWordsTests
{
    [Theory, Plays("LitWords")]
    public void TheTwoLitWordsIncludeTheWeakestAndAreSaidOnceForNoReward(string scene)
    {
        using var game = Rig.Open(scene, arrange: _ =>
        {
            // The duck gets 10 against 90 for the rest, so it has to be among the two words. The
            // sentence id plays a leftover from another game, which the log check near the end
            // must not find in use.
            Data.runTaskData.wordElementList.ForEach(item => item.score = item.id == "duck" ? 10 : 90);
            SpeechEval.SentenceID = "ZA1U01S01";
        });
        game.WaitUntil(() => Lit(game).Count == 1);
        var first = Lit(game)[0];
        game.Wait(0.5f);
        game.Shot();
        Assert.False(game.CanTap("Record"));
        game.WaitUntil(() => Lit(game) is [var next] && next != first);
        var second = Lit(game)[0];
        game.Tap(first);
        Assert.Equal([second], Lit(game));

        game.WaitUntil(() => game.CanTap("Record"));
        Assert.Empty(Lit(game));
        // Every lantern is tapped, yet only two may light; the text evaluated below follows the
        // order of the show, not that of these taps.
        game.All<MemoryItemImageCtrl>().ForEach(game.Tap);
        Assert.Equal(2, Lit(game).Count);
        game.Say(grade: 85);

        game.WaitFor("Next");
        game.Wait(3);
        game.Shot("end");
        Assert.Contains("duck", new[] { first.Word, second.Word });
        Assert.Equal($"{first.Word} {second.Word}", game.Evaluated.Single().Text.Trim());
        Assert.Equal((0, 0, 0, false), (game.Stars, Data.runTaskData.runScore, Data.runData.totalTime, game.CanTap("Record")));
        Assert.False(game.HasLogged("[sentenceid]"), "The grade was filed under another game's sentence.");
        game.Tap("Next");
        game.WaitForScene("GameResult");
    }

    [Fact]
    public void WithNoPractisedWordsAndAMicrophoneThatComesLateTheGameStillEnds()
    {
        using var game = Rig.Open("LitWords", arrange: _ => Data.runData.wordList.Clear());
        game.Microphone.IsAvailable = false;
        game.Tap("Record");
        game.WaitForText("未检测到麦克风，请连接麦克风");
        game.Tap("YesButton");

        game.Microphone.IsAvailable = true;
        game.Say();

        game.WaitFor("Next");
    }

    private static List<MemoryItemImageCtrl> Lit(Rig game) =>
        game.All<MemoryItemImageCtrl>().FindAll(lantern => lantern.mask.Shown);
}

/*
 * Plays the balloon game through the rig, once from first tap to result screen and once only to
 * watch a balloon's flight. The stores are arranged before the scene opens, since the game picks
 * its words from them.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Words.Balloons;

namespace Wordwren.App.Tests.Games;

public class BalloonTests
{
    [Theory, Plays("Balloons")]
    public void TheWeakestWordIsFoundAfterAMissAndItsGradeKept(string scene)
    {
        // With "duck" at 10 and the rest at 90, the balloon to find is known in advance.
        using var game = Rig.Open(scene, arrange: _ =>
            Data.runTaskData.wordElementList.ForEach(item => item.score = item.id == "duck" ? 10 : 90));
        game.Wait(1.6f);
        game.Shot();
        var balloons = game.All<BalloonMove>();
        Assert.Equal(3, balloons.DistinctBy(balloon => balloon.word).Count());

        var wrong = balloons.First(balloon => balloon.word != "duck");
        game.Tap(wrong);
        Assert.True(game.IsShown("BannerWrong") && game.HasLogged("[sound id]-->" + wrong.word));
        game.Tap("CloseButton");
        // Closing the banner after a miss must not open the recording; only the right balloon does
        // that.
        Assert.False(game.CanTap("Record"));

        game.Tap(balloons.Single(balloon => balloon.word == "duck"));
        game.Wait(1);
        game.Shot("found");
        game.Tap("CloseButton");
        game.Say(grade: 70);

        game.WaitFor("Next");
        game.Shot("end");
        // The spoken 70 replaces the arranged 10, and the round pays no stars.
        Assert.Equal((70, 0), (Data.runTaskData.ElementData("duck", ElementType.Word)!.score, game.Stars));
        game.Tap("Next");
        game.WaitForScene("GameResult");
    }

    [Fact]
    public void BalloonsTurnBackAtTheirBoundsAlsoInARunWithNoPractisedWords()
    {
        using var game = Rig.Open("Balloons", arrange: _ => Data.runData.wordList.Clear());
        game.WaitUntil(() => game.All<BalloonMove>().Count == 3);
        var balloon = game.Get<BalloonMove>().Node;

        // Flight takes time, hence the long limit. The balloon must stop at exactly 800, not
        // overshoot, before it turns back.
        game.WaitUntil(() => balloon.X >= 800, seconds: 120);
        Assert.Equal(800, balloon.X);

        game.WaitUntil(() => balloon.X < 800);
    }
}

/*
 * Plays the game in which a ladybird crosses rows of leaves, one for each word said. WaitForLeaves
 * returns the leaves that can be tapped once a row has come to rest; tapping one starts the
 * recording, and FinishRecording has it graded. The tests cover a full crossing, refused readings,
 * the fading in of leaves and a run with a single word.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Pictures.Ladybird;
using Wordwren.App.Speech;

namespace Wordwren.App.Tests.Games;

public class LadybirdTests
{
    [Theory, Plays("ladybirdGame")]
    public void AnyLeafMayBeSaidAndFiveBringTheLadybirdHome(string scene)
    {
        using var game = Rig.Open(scene);
        List<string> words = [];
        foreach (var grade in new float[] { 85, 95, 20, 60, 100 })
        {
            var leaves = WaitForLeaves(game);
            Assert.Equal(3, leaves.Count);
            Assert.Empty(leaves.Select(leaf => leaf.word).Intersect(words));
            // The choice goes through the places 0, 1, 2, 0, 1, so each of the three leaves is
            // taken at least once.
            var leaf = leaves[words.Count % 3];
            words.Add(leaf.word);
            // The grade has to be set before the tap, because the tap itself starts the recording.
            game.NextGrade(grade);
            game.Tap(leaf.button);
            if (words.Count == 2)
            {
                game.WaitFor("Stop");
                game.Wait(1);
                game.Shot();
            }

            game.FinishRecording();
        }

        game.WaitFor("Next");
        game.Wait(1);
        game.Shot("end");

        Assert.Equal(words, game.Evaluated.Select(request => request.Text));
        Assert.Equal(words, Data.runData.wordList);
        Assert.Equal((4 + 5 + 1 + 3 + 5, 360), (game.Stars, Data.runTaskData.runScore));
        // The ladybird must have ended exactly on the last leaf.
        Assert.Equal(game.Find("OverLeaf").StagePosition, game.Find("Ladybird").StagePosition);
    }

    [Fact]
    public void ThePickedLeafHoldsThroughFailuresUntilTheThirdAttempt()
    {
        using var game = Rig.Open("ladybirdGame");
        var leaves = WaitForLeaves(game);
        game.NextGrade(19);
        game.Tap(leaves[0].button);
        game.FinishRecording();
        game.Wait(0.5f);
        game.Shot("again");
        Assert.True(game.IsShown("TryAgain"));

        // After a refusal another leaf is tapped, but it must change nothing: all three
        // evaluations ask for the word of the first leaf.
        game.Tap(leaves[2].button);
        game.NextGrade(19);
        game.Tap("Record");
        // Starting to record must silence whatever is playing.
        Assert.False(AudioController.Instance!.isPlaying);
        game.FinishRecording();
        game.Say(grade: 0);

        Assert.All(game.Evaluated, request => Assert.Equal(leaves[0].word, request.Text));
        // The third attempt ends the word even at 0, so it is listed once, with no stars.
        Assert.Equal([leaves[0].word], Data.runData.wordList);
        Assert.Equal((0, false), (game.Stars, game.IsShown("TryAgain")));
    }

    [Fact]
    public void ALeafFadesInInASecondAndItsWordInTwo()
    {
        using var game = Rig.Open("ladybirdGame");
        game.WaitUntil(() => !game.Get<LadybirdGameCtrl>().isMoving);
        var leaf = game.All<Ladybird_LeafCtrl>().First(leaf => leaf.button.IsLive);
        var (blade, word) = (leaf.button.Node, leaf.wordText.Node);

        game.Wait(0.5f);
        Assert.InRange(blade.Alpha, 0.2f, 0.95f);
        // The word fades at half the speed of its leaf: after half a second they are near 0.25 and
        // 0.5, and after 1.1 seconds the leaf is at 1 and the word near 0.55.
        Assert.InRange(word.Alpha, 0.1f, blade.Alpha - 0.1f);
        game.Wait(0.6f);
        Assert.Equal((1, 60), (blade.Alpha, leaf.wordText.FontSize));
        Assert.InRange(word.Alpha, 0.4f, 0.95f);
    }

    [Fact]
    public void AOneWordRunHasOneLeafInEachRowAndSheCanJumpThem()
    {
        using var game = Rig.Open("ladybirdGame", arrange: game => game.KeepItems(words: 1));
        // With isFly off she jumps from leaf to leaf instead.
        game.Get<LadybirdGameCtrl>().isFly = false;

        for (var turn = 0; turn < 5; turn++)
        {
            game.Tap(Assert.Single(WaitForLeaves(game)).button);
            game.FinishRecording();
        }

        game.WaitFor("Next");
        // No grade is set here, and each of the five readings earns 5 stars.
        Assert.Equal(25, game.Stars);
    }

    /// <summary>Waits until a new row has slid to the middle, and answers the leaves that can be tapped.</summary>
    internal static List<Ladybird_LeafCtrl> WaitForLeaves(Rig game)
    {
        game.WaitUntil(() => !game.Get<LadybirdGameCtrl>().isMoving);
        // The row stops before its words have faded in, which takes two seconds, so the wait goes
        // a little beyond that. CanTap then leaves out leaves that are live but cannot be reached.
        game.Wait(2.1f);
        return game.All<Ladybird_LeafCtrl>().FindAll(leaf => leaf.button.IsLive && game.CanTap(leaf.button.Node));
    }
}

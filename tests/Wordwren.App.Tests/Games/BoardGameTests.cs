/*
 * Plays the board game through the Rig: each round taps "Prompt" for a throw, waits until the
 * sentence can be read, then feeds in a graded reading. The distance is taken from the car's
 * doStepNum before and after the throw and is compared with the clip heard and the number drawn.
 * Stars, score and finished sentences are read from the rig and from the static Data, which the
 * game fills while it runs.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Pictures.Board;
using Wordwren.App.Practice;

namespace Wordwren.App.Tests.Games;

public class BoardGameTests
{
    [Theory, Plays("Checterboard", "Checterboard2", "Checterboard3")]
    public void FiveThrowsBringTheCarToTheFinishAndNoSixthFollows(string scene)
    {
        using var game = Rig.Open(scene);
        var car = game.Get<RoleMoveCtrl>();
        foreach (var (turn, grade) in new float[] { 85, 95, 20, 60, 100 }.Index())
        {
            var from = car.doStepNum;
            game.WaitFor("Prompt");
            if (turn == 2)
            {
                game.Wait(0.5f);
                game.Shot();
            }

            Throw(game);
            var number = car.doStepNum - from;
            Assert.Contains($"Audio/Board/{number}", game.Heard);
            Assert.Equal(number, ThrowShown(game));
            game.Say(grade);
        }

        // "Throw" is tapped both before and after "Next" appears, and the car must still stand on
        // step 25 afterwards. The 18 stars are 4 + 5 + 1 + 3 + 5 for the five grades, and 360 is
        // their sum.
        game.Wait(2.1f);
        game.Tap("Throw");
        game.WaitFor("Next");
        game.Tap("Throw");
        game.Wait(3);
        game.Shot("end");
        Assert.Equal((25, 18, 360, 5), (car.doStepNum, game.Stars, Data.runTaskData.runScore, Data.runData.sentenceDict.Count));
        game.Tap("Next");
        game.WaitForScene("GameResult");
    }

    [Theory, Plays("Checterboard")]
    public void ARejectedReadingOfALongSentenceIsColouredAndBlocksTheThrow(string scene)
    {
        using var game = Rig.Open(scene, arrange: _ =>
            Data.runTaskData.sentenceElementList = [new() { id = "ZV1U03S05", type = ElementType.Sentence }]);
        Throw(game);
        game.NextGrade(19, 80, 60, 59);
        game.Tap("Record");
        game.FinishRecording();
        game.Shot("reading");
        // The first number given to NextGrade is the grade of the whole sentence and the rest are
        // its words: 80 is green, 60 orange and 59 red. The total of 19 is what gets the reading
        // refused, since 20 passes.
        Assert.StartsWith(
            "<color=#33ff33>One</color> <color=#ff6600>day</color> <color=#ff0033>I</color>",
            game.Get<RecordPanelCtrl>().sentText.Text);
        var cell = game.Get<RoleMoveCtrl>().doStepNum;
        game.Tap("Throw");
        game.Wait(5);
        Assert.Equal((cell, true), (game.Get<RoleMoveCtrl>().doStepNum, game.IsShown("TryAgain")));
        game.Say(grade: 40);
        game.WaitFor("Next");
        Assert.Equal(2, game.Stars);
    }

    [Fact]
    public void ALessonPageHasItsBarAndPaysItsStarsAsGoldAndToThePupil()
    {
        using var game = Rig.OpenInLesson("Checterboard2");
        Assert.NotNull(game.Get<BoardGame>().explainTopBar);
        foreach (var _ in Data.runTaskData.sentenceElementList)
        {
            Throw(game);
            game.Say(grade: 60);
        }

        game.WaitForNextPage();
        // A grade of 60 earns 3 stars, so three sentences make 9, paid both as gold and as stars.
        Assert.Equal((9, 9), (game.LessonGold, game.Stars));
    }

    /// <summary>Throws, and waits until the sentence can be read.</summary>
    internal static void Throw(Rig game)
    {
        game.Tap("Prompt");
        game.WaitUntil(() => game.CanTap("Record"));
    }

    /// <summary>
    /// A die gives its number as the last digit in its picture's name. Otherwise the number is that
    /// of the dial label nearest to the needle's point (0, 130), converted to stage coordinates so
    /// that the needle's rotation counts.
    /// </summary>
    private static int ThrowShown(Rig game) => game.IsShown("Dice")
        ? game.Find("Dice").Get<Image>()!.Picture!.Name.Last(char.IsDigit) - '0'
        : int.Parse(game.Find("Dial").AllBelow<Label>()
            .MinBy(number => number.Node.StagePosition.DistanceTo(game.Find("Needle").ToStage((0, 130))))!.Text);
}

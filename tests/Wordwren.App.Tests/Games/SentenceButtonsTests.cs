/*
 * Plays the game in which word magnets are dragged from a pool into an answer box and checked with
 * OK. Words gives the sentence in its right order and Drop drags the named magnets in the order it
 * receives, so a test makes a wrong answer by changing that order. Five turns lead to the result
 * without stars, score or practice time.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Pictures.SentenceButtons;

namespace Wordwren.App.Tests.Games;

public class SentenceButtonsTests
{
    [Theory, Plays("SentenceButtons")]
    public void OnlyAllTheWordsInOrderAreRightAndNothingIsScored(string scene)
    {
        using var game = Rig.Open(scene);
        for (var turn = 0; turn < 5; turn++)
        {
            var words = Words(game);
            // Turn 1 swaps the first two words, and turn 2 later pulls the last word out of the
            // box; one answer is out of order, the other incomplete.
            Drop(game, turn == 1 ? [words[1], words[0]] : words[..2]);
            if (turn == 0)
            {
                game.Shot();
            }

            Drop(game, words[2..]);
            if (turn == 2)
            {
                game.Drag(game.Find("Words").Children[^1], (0, -400));
            }

            game.Tap("OK");
            // The second tap on the same place must not change the verdict or use up a turn.
            game.TapAt(game.Find("OK").StagePosition);
            Assert.True(game.IsShown(turn is 1 or 2 ? "BannerWrong" : "BannerCorrect"));
            game.Wait(2.1f);
        }

        game.WaitFor("Next");
        Assert.Equal((0, 0, 0), (game.Stars, Data.runTaskData.runScore, Data.runData.totalTime));
        game.Tap("Next");
        game.WaitForScene("GameResult");
    }

    [Theory, Plays("SentenceButtons")]
    public void TwentyFiveWordsFitTheBox(string scene)
    {
        using var game = Rig.Open(scene, arrange: _ =>
            Data.runTaskData.sentenceElementList = [new() { id = "ZV1U03S05", type = ElementType.Sentence }]);
        game.Wait(2);
        game.Shot("long");
        Drop(game, Words(game));
        Assert.All(game.All<DragWordUI>(), word => Assert.True(game.Find("AnswerBox").StageBox.Contains(word.Node.StageBox)));
        game.Tap("OK");
        Assert.True(game.IsShown("BannerCorrect"));
    }

    private static string[] Words(Rig game) => game.Get<MSGameCtrl>().sentenceObj.sentence.Split(' ');

    /// <summary>
    /// A magnet's name ends in a blank. A dropped magnet leaves the pool, so a repeated word finds
    /// the next one.
    /// </summary>
    private static void Drop(Rig game, string[] words) =>
        Array.ForEach(words, word =>
            game.Drag(game.Find("Pool").Children.First(magnet => magnet.Name == word + " "), game.Find("AnswerBox")));
}

/*
 * Plays the game in which letters are dragged onto boxes that carry the matching word. Letters
 * waits until the letters are dealt and Post drags one to its own box; the tests build their runs
 * from these two. One test plays a lesson page with wrong drops first, the other checks how many
 * words a short and a longer run use.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Pictures.Matching;
using Wordwren.App.Practice;

namespace Wordwren.App.Tests.Games;

public class MatchingTests
{
    [Theory, Plays("Matching")]
    public void WrongDropsComeBackAndThreeRightOnesPayStarsScoreAndGold(string scene)
    {
        using var game = Rig.OpenInLesson(scene);
        game.WaitFor("Explanation");
        game.Shot("explanation");
        var letters = Letters(game);
        var (boxes, home) = (game.All<LetterBox>(), letters[0].Node.StagePosition);
        Assert.Equal((5, 3), (boxes.Count, boxes.Count(box => box.ShowsWord)));

        // One drop lands on another word's box and one beside the boxes; both must send the letter
        // back to its exact starting place.
        foreach (var wrong in (Point[])[boxes.First(box => box.Word != letters[0].Word).Slot, (0, -150)])
        {
            game.Drag(letters[0].Node, wrong);
            game.Wait(0.5f);
            Assert.Equal(home, letters[0].Node.StagePosition);
        }

        Post(game, letters[0]);
        game.Wait(0.6f);
        game.Shot();
        letters[1..].ForEach(letter => Post(game, letter));

        Assert.DoesNotContain(boxes, box => box.ShowsWord);
        game.WaitForNextPage();
        Assert.Equal((5, 5, 100), (game.LessonGold, game.Stars, Data.runTaskData.runScore));
    }

    /// <summary>
    /// A run of one word takes one drop and shows no dots, while a run of eight uses only three
    /// words, with a dot for each.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(8, 3, 3)]
    public void ARunPlaysWithTheWordsItHas(int words, int drops, int dots)
    {
        using var game = Rig.Open("Matching", arrange: game => game.KeepItems(words));

        Letters(game).ForEach(letter => Post(game, letter));

        Assert.Equal((drops, dots), (Data.runData.wordList.Count, game.Get<GameTopBarCtrl>().DotCount));
        game.Tap("Next");
        game.WaitForScene("GameResult");
    }

    internal static List<Letter> Letters(Rig game)
    {
        game.WaitUntil(() => game.All<Letter>().Count > 0);
        return game.All<Letter>();
    }

    internal static void Post(Rig game, Letter letter) =>
        game.Drag(letter.Node, game.All<LetterBox>().Single(box => box.Word == letter.Word).Node);
}

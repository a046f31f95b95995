/*
 * Joins picture halves into pairs and says the word of each pair. Halves are named after their
 * word with _1 or _2, and Pick taps them by name once the controller's isEnableClick allows it.
 * One test plays to the end with mixed grades, the other makes only wrong choices.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Pictures.Halves;
using Wordwren.App.Lessons;

namespace Wordwren.App.Tests.Games;

public class HalvesTests
{
    [Theory, Plays("ImageMatche")]
    public void PairsEarnTwoStarsPlusTheirGradeAndThreeRefusalsStillEndTheGame(string scene)
    {
        using var game = Rig.Open(scene);
        var words = LessonContent.GameWords().ConvertAll(word => word.Spell);
        // One row for each word: passed at once, passed at the second try, passed at the lowest
        // grade, and refused three times, which still ends the word with a score of 0.
        float[][] attempts = [[95], [10, 60], [20], [19, 19, 19]];
        game.Shot("start");

        foreach (var (word, grades) in words.Zip(attempts))
        {
            Pick(game, word + "_1", word + "_2");
            Array.ForEach(grades, grade => game.Say(grade));
            if (word == words[0])
            {
                game.Wait(0.5f);
                game.Shot();
            }
        }

        game.WaitFor("EndImage");
        game.Wait(1);
        game.Shot("end");
        Assert.Equal([95, 60, 20, 0], words.Select(word => Data.runTaskData.ElementData(word, ElementType.Word)!.score));
        game.Tap("Exit");
        game.WaitForNextPage();
        // Four pairs give 4 × 2 = 8, and the grades 95, 60 and 20 add 5, 3 and 1. The refused word
        // adds nothing to its two.
        Assert.Equal((8 + 5 + 3 + 1, 0), (game.LessonGold, game.Stars));
    }

    [Fact]
    public void NeitherAChangeOfMindNorAWrongPairLosesAHalf()
    {
        using var game = Rig.Open("ImageMatche");

        // The second first half replaces "bread_1" as the choice, so it is cake and pizza that
        // fail to match.
        Pick(game, "bread_1", "cake_1", "pizza_2");
        game.Shot("mismatch");
        Assert.True(game.IsShown("Mismatch"));

        game.WaitUntil(() => game.Get<ImageMatcheCtrl>().isEnableClick);
        Assert.Equal((8, "0"), (game.All<PictureHalf>().Count, game.TextOf("StarCount")));
    }

    internal static void Pick(Rig game, params string[] halves)
    {
        game.WaitUntil(() => game.Get<ImageMatcheCtrl>().isEnableClick);
        Array.ForEach(halves, game.Tap);
    }
}

/*
 * Plays the basketball game by reading the asked word from its controller and tapping hoops. Asked
 * waits until the game accepts a tap, so each round has to begin with it; a tap sent earlier could
 * fall into the previous round.
 */
using Wordwren.App.Games.Pictures.Basketball;
using Wordwren.App.Lessons;

namespace Wordwren.App.Tests.Games;

public class BasketballTests
{
    [Theory, Plays("BasketballGame")]
    public void EveryWordIsAskedOnceEvenWithDoubleTapsAndTheExitPaysFive(string scene)
    {
        using var game = Rig.Open(scene);
        var words = LessonContent.GameWords().ConvertAll(word => word.Spell);
        List<string> asked = [];

        while (asked.Count < words.Count)
        {
            asked.Add(Asked(game));
            var hoop = game.Find(asked[^1]);
            game.Tap(hoop);
            // The second tap hits the same place at once. If it counted, a word would be skipped
            // or asked again and the sorted lists below would differ.
            game.TapAt(hoop.StagePosition);
            if (asked.Count == 1)
            {
                game.Wait(0.6f);
                game.Shot();
            }
        }

        game.WaitFor("EndImage");
        game.Wait(1);
        game.Shot("end");
        Assert.Equal(words.Order(), asked.Order());
        game.Tap("Exit");
        game.WaitForNextPage();
        Assert.Equal((5, 0), (game.LessonGold, game.Stars));
    }

    [Fact]
    public void AMissShowsTheRightHoopThenShufflesAndKeepsTheWord()
    {
        using var game = Rig.Open("BasketballGame");
        var word = Asked(game);
        var hoops = game.All<Hoop>();
        var (places, wanted) = (hoops.ConvertAll(hoop => hoop.Place), hoops.Single(hoop => hoop.Word == word));

        game.Tap(hoops.First(hoop => hoop != wanted));
        // The right hoop is coloured straight after the miss, so this is checked before Asked
        // waits for the next round, where the normal colour is back.
        Assert.Contains("#FF1D25", wanted.text.Text);

        Assert.Equal(word, Asked(game));
        Assert.Contains("#00449B", wanted.text.Text);
        Assert.NotEqual(places, hoops.Select(hoop => hoop.Place));
        // The hoops only trade places: sorted from left to right, the new places equal the old
        // list, which was in that order at the start.
        Assert.Equal(places, hoops.Select(hoop => hoop.Place).OrderBy(place => place.X));
    }

    internal static string Asked(Rig game)
    {
        var ctrl = game.Get<BasketballGameCtrl>();
        game.WaitUntil(() => ctrl.AwaitsTap);
        return ctrl.word;
    }
}

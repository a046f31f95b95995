/*
 * Catches fish that carry the word on the card and then says the word. TapFish waits for a fish in
 * sight, reads the card and taps a matching or a wrong fish as asked; Catch tells which fish hangs
 * on the hook. The tests follow a full game, the refusals and a lesson page.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Words.Fishing;
using Wordwren.App.Lessons;

namespace Wordwren.App.Tests.Games;

public class FishingTests
{
    [Theory, Plays("Fishing")]
    public void FiveFishAreLandedAndSaidAndTheLastStaysOnItsHook(string scene)
    {
        using var game = Rig.Open(scene);
        List<string> words = [];
        foreach (var grade in new[] { 85, 95, 20, 60, 100 })
        {
            game.WaitUntil(() => game.All<FishCtrl>().Count(fish => fish.isClicked) == 5);
            // The hook must be empty before each new catch, so the previous fish has gone by now;
            // only the last one stays.
            Assert.Null(Catch(game));
            if (words.Count == 2)
            {
                game.Wait(2);
                game.Shot();
            }

            words.Add(TapFish(game, right: true));
            // Once the right fish is hooked no other can be tapped until the word is said.
            Assert.DoesNotContain(game.All<FishCtrl>(), fish => game.CanTap(fish.Node));
            game.Say(grade);
        }

        game.WaitFor("Next");
        game.Shot("end");
        Assert.Equal(words, game.Evaluated.Select(request => request.Text));
        Assert.Equal((18, words[^1]), (game.Stars, Catch(game)?.Word));
        game.Tap("Next");
        game.WaitForScene("GameResult");
    }

    [Fact]
    public void AWrongFishRepeatsTheWordAndCostsNothingAndTheHookedOneGivesItsWordToTheCard()
    {
        using var game = Rig.Open("Fishing", arrange: game => game.KeepItems(words: 2));
        var word = TapFish(game, right: false);
        // The log is cleared after the wrong tap, so the entry awaited can only come from the word
        // being played again.
        game.Logged.Clear();
        game.WaitUntil(() => game.HasLogged("[sound id]-->" + word));

        TapFish(game, right: true);
        // Both readings at 10 are refused. The third at 95 still earns the full 5 stars, so
        // neither they nor the wrong fish cost anything.
        game.Say(grade: 10);
        game.Say(grade: 10);
        Assert.Equal(2, game.Texts.Count(text => text == word));
        game.Say(grade: 95);

        Assert.Equal([word], Data.runData.wordList);
        Assert.Equal(5, game.Stars);
    }

    [Fact]
    public void ALessonPagePaysTheLastWordsStarsAsGold()
    {
        using var game = Rig.OpenInLesson("WhackAMole");
        // Fishing is loaded over a lesson that was opened for another game, and plays the words
        // which LessonContent gives for it, in their order.
        Stage.Load("Fishing");
        game.WaitForScene("Fishing");

        foreach (var word in LessonContent.GameWords())
        {
            Assert.Equal(word.Spell, TapFish(game, right: true));
            game.Say(grade: 60);
        }

        game.WaitForNextPage();
        // Three gold is the pay for a single 60, not the sum over the words.
        Assert.Equal((3, 0), (game.LessonGold, game.Stars));
    }

    /// <summary>Taps a fish as soon as it is in sight, and answers the word on the card.</summary>
    internal static string TapFish(Rig game, bool right)
    {
        game.WaitUntil(() => game.All<FishCtrl>().Any(fish => fish.isClicked));
        var word = game.TextOf("WordCard");
        // With right false this picks the first fish whose word differs from the card.
        game.Tap(game.All<FishCtrl>().First(fish => (fish.Word == word) == right));
        return word;
    }

    private static FishCtrl? Catch(Rig game) => game.All<FishCtrl>().Find(fish => fish.Node.Parent!.Name == "Hook");
}

/*
 * Plays the memory game, where two cards with the same content make a pair whose word is then
 * said. ShutCards waits until the table takes taps and lists the cards that lie face down.
 * TurnPair opens two of those that match and returns their word for Say to grade. Every test goes
 * through ShutCards, so no card is tapped before the game is ready.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Words.WordMemory;

namespace Wordwren.App.Tests.Games;

public class WordMemoryTests
{
    [Theory, Plays("WordMemory")]
    public void EachPairIsSaidAndEarnsItsStarsAndABonus(string scene)
    {
        using var game = Rig.Open(scene);
        List<string> words = [];
        foreach (var grade in new[] { 95, 85, 60, 40, 20 })
        {
            words.Add(TurnPair(game));
            if (words.Count == 3)
            {
                game.Wait(2);
                game.Shot();
            }

            game.Say(grade);
        }

        game.WaitFor("Next");
        game.Shot("end");
        Assert.Equal(words, game.Evaluated.Select(request => request.Text));
        Assert.Equal(words, Data.runData.wordList);
        // Grades 95, 85, 60, 40 and 20 earn 5 + 4 + 3 + 2 + 1 = 15 stars, and each of the five
        // pairs adds a bonus of 5, which makes 40.
        Assert.Equal(15 + (5 * 5), game.Stars);
        game.Tap("Next");
        game.WaitForScene("GameResult");
    }

    [Fact]
    public void OneCardIsNoPairAThirdStaysShutAndAMismatchCloses()
    {
        using var game = Rig.Open("WordMemory");
        // Keeps one card per word, so no two of the cards tapped below can make a pair.
        var cards = ShutCards(game).DistinctBy(card => card.content).ToList();
        game.Wait(1);

        Array.ForEach([cards[0], cards[0], cards[1], cards[2]], game.Tap);
        Assert.Equal([true, true, false], cards.Take(3).Select(card => card.card.IsFaceUp));

        game.Wait(2.5f);
        // All ten cards are shut again and nothing can be recorded, so the mismatch did not count
        // as a pair.
        Assert.Equal((10, false), (ShutCards(game).Count, game.CanTap("Record")));
    }

    [Fact]
    public void AOneWordRunDealsOnePairWhoseThirdAttemptStillEarnsTheBonus()
    {
        using var game = Rig.Open("WordMemory", arrange: game => game.KeepItems(words: 1));
        Assert.Equal(2, ShutCards(game).Count);

        TurnPair(game);
        Array.ForEach([19, 19, 0], grade => game.Say(grade));

        game.WaitFor("Next");
        // None of the three attempts earned a star, so these 5 are the bonus for the pair.
        Assert.Equal(5, game.Stars);
    }

    /// <summary>Turns two cards that belong together, and answers their word.</summary>
    internal static string TurnPair(Rig game)
    {
        // Finished pairs lie face up and are not in the list, so the first group is always a
        // complete pair.
        var pair = ShutCards(game).GroupBy(card => card.content).First();
        pair.ToList().ForEach(game.Tap);
        return pair.Key;
    }

    private static List<WordMemoryItemImageCtrl> ShutCards(Rig game)
    {
        game.WaitUntil(() => game.IsShown("Table/Card") && game.Get<WordMemoryGameCtrl>().AwaitsTap);
        return game.All<WordMemoryItemImageCtrl>().FindAll(card => !card.card.IsFaceUp);
    }
}

/*
 * Covers the memory game in which cards turn over one after another and must then be tapped in
 * that order. Watch starts the showing and records the order, and the tests replay it, break it or
 * repeat it. A lesson page pays gold and goes on by itself, while a run ends on the result scene.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Words.CardOrder;

namespace Wordwren.App.Tests.Games;

public class CardOrderTests
{
    private static readonly string[] Fruit = ["apple", "banana", "pear", "orange", "peach", "lemon", "grapes", "watermelon"];

    [Theory, Plays("MemoryCardGame")]
    public void AWrongTapNeedsAnotherShowingOfTheSameOrder(string scene)
    {
        using var game = Rig.Open(scene);
        var order = Watch(game);
        order[..2].ForEach(game.Tap);
        game.Wait(0.5f);
        game.Shot();
        // A live card outside the order is wrong at any point. The right card tapped straight
        // after it must stay face down, because a new showing has to come first.
        game.Tap(game.All<OrderCard>().First(card => card.IsLive && !order.Contains(card)));
        game.Tap(order[0]);
        Assert.DoesNotContain(order, card => card.IsFaceUp);
        game.Wait(1);
        game.Shot("again");

        Assert.Equal(order, Watch(game));
        order.ForEach(game.Tap);
        game.WaitForNextPage();
        Assert.Equal((5, 5), (game.LessonGold, game.Stars));
    }

    /// <summary>
    /// Seven words are dealt as only four cards with three to remember, while eight give eight
    /// cards and five to remember. The pay is the same for each length.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(7, 4, 3)]
    [InlineData(8, 8, 5)]
    public void ARunDealsWhatItHasAndEndsOnTheResult(int words, int cards, int length)
    {
        using var game = Rig.OpenInRun("MemoryCardGame", Fruit[..words]);
        var order = Watch(game);
        Assert.Equal((cards, length), (Data.runData.wordList.Distinct().Count(), order.Count));
        order.ForEach(game.Tap);
        game.Tap(order[0]);
        game.Wait(1.6f);
        game.Shot($"{cards}-cards");
        game.Tap("Next");
        game.WaitForScene("GameResult");
        Assert.Equal((10, 200), (game.Stars, Data.runTaskData.runScore));
    }

    /// <summary>Asks for the showing, and answers the cards in the order in which they turned.</summary>
    internal static List<OrderCard> Watch(Rig game)
    {
        List<OrderCard> order = [];
        game.Tap("Continue");
        // The condition also collects: each poll adds the face-up cards not yet seen, so the list
        // keeps the order of turning. Polling ends when _Isrun says that the cards may be tapped.
        game.WaitUntil(() =>
        {
            order.AddRange(game.All<OrderCard>().FindAll(card => card.IsLive && card.IsFaceUp && !order.Contains(card)));
            return game.Get<MemoryGame>()._Isrun;
        });
        return order;
    }
}

/*
 * Plays the card-matching game by tapping both cards of a word and watching which stay open. Pairs
 * waits for the deal and groups the cards by word, and each test taps its way through those
 * groups.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Pictures.TouchCards;

namespace Wordwren.App.Tests.Games;

public class TouchCardTests
{
    [Theory, Plays("TouchCardMatch")]
    public void OnlyTwoCardsOpenAtOnceAndOnlyPairsStayOpen(string scene)
    {
        using var game = Rig.Open(scene);
        var pairs = Pairs(game);
        Assert.Equal(4, pairs.Count);

        // The same card twice is no pair, and the third card must wait.
        Array.ForEach([pairs[0][0], pairs[0][0], pairs[1][0], pairs[2][0]], game.Tap);
        Assert.Equal([true, true, false], pairs.Take(3).Select(pair => pair[0].IsOpen));
        game.Wait(3.5f);
        // The two open cards show different words, so both have closed again by now.
        Assert.DoesNotContain(game.All<PictuerManager>(), card => card.IsOpen);

        foreach (var pair in pairs)
        {
            // Checked before each pair, so Next can only come with the last one.
            Assert.False(game.IsShown("Next"));
            pair.ForEach(game.Tap);
            game.Wait(3);
            game.Shot(pair == pairs[^1] ? "end" : null);
        }

        game.Tap("Next");
        game.WaitForScene("GameResult");
    }

    [Fact]
    public void WithNoPractisedWordsTheWeakestWordPlaysAlone()
    {
        using var game = Rig.Open("TouchCardMatch", arrange: _ =>
        {
            Data.runData.wordList.Clear();
            // With the practised list empty, the scores decide: duck has 30 against 80 for the
            // others, so duck is dealt.
            Data.runTaskData.wordElementList.ForEach(item => item.score = item.id == "duck" ? 30 : 80);
        });

        var pair = Assert.Single(Pairs(game));
        // False sorts before true, so the order is fixed however the two cards were dealt.
        Assert.Equal([("duck", false), ("duck", true)], pair.Select(card => (card.word, card.isSoure)).Order());
        pair.ForEach(game.Tap);
        game.WaitFor("Next");
    }

    private static List<List<PictuerManager>> Pairs(Rig game)
    {
        game.WaitFor("Card", seconds: 0.1f);
        // Groups come in the order in which their words first appear among the cards, and each
        // holds all the cards of its word.
        return [.. game.All<PictuerManager>().GroupBy(card => card.word, (_, cards) => cards.ToList())];
    }
}

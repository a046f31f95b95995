/*
 * Plays the game of choosing the picture that belongs to the word on the sign and then saying the
 * word. Pictures waits until taps are allowed and splits the cards into the right one and the
 * wrong ones. Each turn taps some of these before Say grades the word and brings on the next turn.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Words.WordPicSelect;

namespace Wordwren.App.Tests.Games;

public class WordPicSelectTests
{
    [Theory, Plays("WordPicSelect")]
    public void EachWrongPictureCostsFiveOfTheTurnsBonusOnce(string scene)
    {
        using var game = Rig.Open(scene);
        // Grade 85 brings 4 stars and the turn a bonus of 20, less 5 for each different wrong
        // picture: 24, 19, 14 and 9 for none to three mistakes. The last turn shows that the bonus
        // starts afresh.
        foreach (var (mistakes, earned) in new[] { (0, 24), (1, 19), (2, 14), (3, 9), (0, 24) })
        {
            var (right, wrong) = Pictures(game);
            var before = game.Stars;
            game.Wait(1);
            // Taps the chosen wrong pictures in two rounds; the second round must cost nothing.
            wrong.Take(mistakes).Concat(wrong.Take(mistakes)).ToList().ForEach(game.Tap);
            if (mistakes == 1)
            {
                game.Shot("wrong");
            }

            game.Tap(right);
            if (mistakes == 0)
            {
                game.Wait(1.5f);
                game.Shot();
            }

            // A wrong picture tapped after the right one is free. In a turn without mistakes this
            // card is still untouched, so a charge would turn 24 into 19.
            game.Tap(wrong[^1]);
            game.Say(grade: 85);
            Assert.Equal((right.content, earned), (game.Evaluated[^1].Text, game.Stars - before));
        }

        game.WaitFor("Next");
        game.Shot("end");
        game.Tap("Next");
        game.WaitForScene("GameResult");
    }

    [Fact]
    public void TheTryAgainPromptIsNotRecordedWithTheNextAttempt()
    {
        using var game = Rig.Open("WordPicSelect");
        game.Tap(Pictures(game).Right);
        // Grade 0 fails the attempt and starts the spoken prompt, which must fall silent as soon
        // as recording begins.
        game.Say(grade: 0);
        var player = game.Get<WordPicSelectGameCtrl>().soundPlayer;
        Assert.True(player.isPlaying);
        game.Tap("Record");
        Assert.False(player.isPlaying);
    }

    [Fact]
    public void AOneWordRunBorrowsThreePicturesFromTheMasterList()
    {
        using var game = Rig.Open("WordPicSelect", arrange: game => game.KeepItems(words: 1));
        var (right, wrong) = Pictures(game);
        // The run has a single word, so the three other pictures come from outside it.
        Assert.Equal(3, wrong.DistinctBy(card => card.content).Count());

        game.Tap(right);
        game.Say(grade: 60);

        game.WaitFor("Next");
        Assert.Equal(60, Data.runTaskData.wordElementList.Single().score);
    }

    internal static (WordPicSelectItemImageCtrl Right, List<WordPicSelectItemImageCtrl> Wrong) Pictures(Rig game)
    {
        game.WaitUntil(() => game.Get<WordPicSelectGameCtrl>().isAllowClicked);
        var (word, cards) = (game.TextOf("Sign"), game.All<WordPicSelectItemImageCtrl>());
        // Single demands exactly one card for the word on the sign, so a second copy among the
        // wrong ones would fail here.
        return (cards.Single(card => card.content == word), cards.FindAll(card => card.content != word));
    }
}

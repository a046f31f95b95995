/*
 * Fills the blanks of sentences by dragging word cards onto them, then reads each sentence aloud.
 * WaitForCards returns the label once cards are out, and its Links are the blanks, each with the
 * missing word as its Id. Drop uses that Id to find the card and the link's box to find the
 * target.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Words.CompleteSentence;
using Wordwren.Engine.Text;

namespace Wordwren.App.Tests.Games;

public class CompleteSentenceTests
{
    private const string Scene = "ZVACompleteSentence";

    [Theory, Plays(Scene)]
    public void EveryBlankIsFilledAndTheSentenceRead(string scene)
    {
        using var game = Rig.Open(scene);
        game.WaitFor("Explanation");
        game.Shot("explanation");
        // Keyed by the sentence's word count, so the loop ends only after five sentences of
        // different lengths.
        Dictionary<int, int> blanksByLength = [];
        while (blanksByLength.Count < 5)
        {
            var text = WaitForCards(game);
            var (sentence, blanks) = (game.Get<ZVACompleteGameCtrl>().sentenceObj.sentence, text.Links.Count);
            // Two cards more than there are blanks are dealt, as decoys.
            Assert.Equal(blanks + 2, Cards(game).Count);
            for (var i = 0; i < blanks; i++)
            {
                Drop(game, text.Links[i].Id, text, blank: i);
                if ((blanks, i) == (3, 0))
                {
                    game.Wait(1);
                    game.Shot();
                }
            }

            // The label ends in an extra space, and the decoys are gone once the last blank is
            // filled. WaitForCards depends on that to recognise the next sentence.
            Assert.Equal((sentence + " ", 0), (text.PlainText, Cards(game).Count));
            blanksByLength[sentence.Split(' ').Length] = blanks;
            game.Say(60);
            game.Wait(1);
            game.Shot("record");
        }

        Assert.Equal([1, 1, 1, 2, 3], blanksByLength.OrderBy(pair => pair.Key).Select(pair => pair.Value));
        game.Tap("Next");
        // Five readings at 60 give 5 × 3 stars and 5 × 60 points.
        Assert.Equal((15, 300), (game.Stars, MathF.Round(Data.runTaskData.runScore)));
        game.WaitForScene("GameResult");
    }

    [Fact]
    public void ACardDroppedAmissGoesBackAndOnlyAWrongBlankSaysSo()
    {
        using var game = Rig.Open(Scene, SentenceSamples.Only("Go, \"jump\" up!", words: 1));
        var text = WaitForCards(game);
        // The comma and the quotation marks stay in the text; only the bare word is blanked.
        Assert.Equal("Go, \"____\" up! ", text.PlainText);
        var other = Assert.Single(Cards(game), card => card.GetContent() != "jump");
        var spot = other.Node.StagePosition;

        // This drop lands away from the blank and must make no sound. The next one puts the decoy
        // on the blank, which does sound wrong, and after both the card is back at its starting
        // spot.
        game.Drag(other.Node, (0, 400));
        game.Wait(1);
        Assert.DoesNotContain("Sounds/wrong", game.Heard);
        Drop(game, other.GetContent(), text, blank: 0);
        game.Wait(1);

        Assert.Contains("Sounds/wrong", game.Heard);
        Assert.Equal((spot, false), (other.Node.StagePosition, game.CanTap("Record")));
    }

    /// <summary>
    /// A repeated word gets one blank, with two decoys beside it. Nine different words stop at
    /// seven blanks and seven cards, which leaves no room for decoys.
    /// </summary>
    [Theory]
    [InlineData("frog frog", 1, 3)]
    [InlineData("frog goat bird fish duck wolf deer crab seal", 7, 7)]
    public void ThereIsACardForEveryBlankAndASpotForEveryCard(string longWords, int blanks, int cards)
    {
        // Seven one-letter words follow each long one, so each group is eight words long.
        var sentence = string.Join(' ', longWords.Split(' ').Select(word => word + " a a a a a a a"));
        using var game = Rig.Open(Scene, SentenceSamples.Only(sentence));
        var text = WaitForCards(game);
        Assert.Equal((blanks, cards), (text.Links.Count, Cards(game).Count));
        for (var i = 0; i < blanks; i++)
        {
            Drop(game, text.Links[i].Id, text, blank: i);
        }

        game.Say();
        game.WaitFor("Next");
    }

    private static List<ZVACompleteGame_DragUICtrl> Cards(Rig game) => game.All<ZVACompleteGame_DragUICtrl>();

    /// <summary>
    /// Single throws if two cards carry the same word, so this also checks that the cards are
    /// distinct.
    /// </summary>
    internal static void Drop(Rig game, string word, Label text, int blank) =>
        game.Drag(Cards(game).Single(card => card.GetContent() == word).Node, text.StageBoxOf(text.Links[blank]).Centre);

    internal static Label WaitForCards(Rig game)
    {
        game.WaitUntil(() => Cards(game).Count > 0);
        return game.Get<ZVACompleteGameCtrl>().contentPanel.text;
    }
}

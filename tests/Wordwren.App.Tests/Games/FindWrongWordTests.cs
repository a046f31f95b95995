/*
 * Finds misspelt words in a sentence by tapping them, then reads the corrected sentence.
 * WaitForSentence returns the label when "Play" can be tapped, and Misspelt compares it with the
 * true sentence to get the positions to tap, which are also indexes into the label's Links. The
 * last test calls GetWrongWord directly.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Words.FindWrongWord;
using Wordwren.Engine.Text;

namespace Wordwren.App.Tests.Games;

public class FindWrongWordTests
{
    [Theory, Plays("ZVAFindWrongWord")]
    public void OneWordInEveryEightIsFoundAndTheSentenceRead(string scene)
    {
        using var game = Rig.Open(scene);
        game.WaitFor("Explanation");
        game.Shot("explanation");
        Dictionary<int, int> foundByLength = [];
        while (foundByLength.Count < 5)
        {
            var text = WaitForSentence(game);
            var sentence = game.Get<ZVAFindWrongWordGameCtrl>().sentenceObj.sentence;
            var wrong = Misspelt(text, sentence);
            // The first wrong word must lie in words 0 to 7, the second in 8 to 15 and so on:
            // positions 3, 12 and 17 would give 0, 1 and 2.
            Assert.Equal(Enumerable.Range(0, wrong.Count), wrong.Select(at => at / 8));
            foreach (var (found, at) in wrong.Index())
            {
                // The counter starts at "0/3" when three words are wrong, and recording stays shut
                // until the last is found.
                Assert.Equal(($"{found}/{wrong.Count}", false), (game.TextOf("TipCount"), game.CanTap("Record")));
                game.Tap(text, text.Links[at]);
                // The same word is tapped twice, and the counter checked in the next round shows
                // that it counted once.
                game.Tap(text, text.Links[at]);
                game.Wait(1.3f);
                if (wrong.Count == 3)
                {
                    game.Shot(found == 1 ? null : "record");
                }
            }

            Assert.Equal(sentence + " ", text.PlainText);
            foundByLength[text.Links.Count] = wrong.Count;
            game.Say(80);
            Assert.Equal(sentence, game.Evaluated[^1].Text);
        }

        game.WaitFor("Next");
        game.Wait(1);
        game.Shot("end");
        Assert.Equal([1, 1, 1, 2, 3], foundByLength.OrderBy(pair => pair.Key).Select(pair => pair.Value));
        // Each reading at 80 is worth 4 stars, so five give 20 stars and 400 points.
        Assert.Equal((20, 400, 5), (game.Stars, Data.runTaskData.runScore, Data.runData.sentenceDict.Count));
        game.Tap("Next");
        game.WaitForScene("GameResult");
    }

    [Fact]
    public void AOneLetterWordCanBeTheCulpritAndTheThirdReadingPasses()
    {
        using var game = Rig.Open("ZVAFindWrongWord", SentenceSamples.Only("1 - a?"));
        var text = WaitForSentence(game);
        // The "1" and the dash are links too, so the only word with a letter has index 2.
        game.Tap(text, text.Links[2]);
        Assert.Equal(("1 - a? ", "1/1"), (text.PlainText, game.TextOf("TipCount")));

        // 19 is refused, but the third attempt goes through even at 0 and pays nothing.
        game.Say(19);
        Assert.True(game.IsShown("TryAgain"));
        game.Say(19);
        game.Say(0);
        game.WaitFor("Next");
        Assert.Equal(0, game.Stars);
    }

    [Fact]
    public void ExactlyOneLetterAlwaysChanges()
    {
        using var game = Rig.Blank();
        string[] words = ["I", "a", "a-c", "I'd", "a--", "pneumonoultramicroscopicsilicovolcanoconiosis"];
        foreach (var word in Enumerable.Repeat(words, 40).SelectMany(round => round))
        {
            // The pairs compare the two spellings character by character. Exactly one may differ,
            // it must have been a letter, and its case must hold: "I" becomes another capital, and
            // the hyphen in "a-c" stays.
            var change = Assert.Single(word.Zip(ZVAFindWrongWordGameCtrl.GetWrongWord(word)), pair => pair.First != pair.Second);
            Assert.True(char.IsLetter(change.First) && char.IsUpper(change.First) == char.IsUpper(change.Second));
        }
    }

    /// <summary>
    /// Both texts are split at spaces and compared by position. The label's trailing space gives it
    /// one empty word at the end, which is not looked at because the true sentence sets the range.
    /// </summary>
    internal static List<int> Misspelt(Label text, string sentence) =>
        [.. sentence.Split(' ').Index()
            .Where(word => text.PlainText.Split(' ')[word.Index] != word.Item).Select(word => word.Index)];

    internal static Label WaitForSentence(Rig game)
    {
        game.WaitUntil(() => game.CanTap("Play"));
        return game.Get<ZVAFindWrongWordPicker>().text;
    }
}

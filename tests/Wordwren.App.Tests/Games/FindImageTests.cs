/*
 * Plays the game in which all three pictures of a spoken target word must be found before the word
 * is recorded. WaitForTarget reads the word from the screen and Pictures lists the pictures, each
 * with its own word, so the tests can choose right and wrong ones. Finished words are followed in
 * the evaluation requests and in Data.runData.wordList.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Pictures.FindImage;

namespace Wordwren.App.Tests.Games;

public class FindImageTests
{
    [Theory, Plays("FindImage")]
    public void ThreePicturesOfEachWordAreFoundAndTheWordSaid(string scene)
    {
        using var game = Rig.Open(scene);
        List<string> words = [];
        foreach (var grade in new float[] { 85, 95, 20, 60, 100 })
        {
            words.Add(WaitForTarget(game));
            // Twelve pictures are laid out: four words with three copies each.
            Assert.Equal([3, 3, 3, 3], Pictures(game).CountBy(picture => picture.word).Select(copies => copies.Value));
            var right = Pictures(game).FindAll(picture => picture.word == words[^1]);
            game.Tap(right[0]);
            game.Tap(right[1]);
            if (words.Count == 3)
            {
                game.Wait(0.6f);
                game.Shot();
            }

            game.Tap(right[2]);
            game.Say(grade);
            // The old target has to go first, or the next WaitForTarget would return it again.
            // After the last word "Next" ends the wait instead.
            game.WaitUntil(() => !game.IsShown("Target") || game.IsShown("Next"));
        }

        game.Wait(1);
        game.Shot("end");

        Assert.Distinct(words);
        Assert.Equal(words, game.Evaluated.Select(request => request.Text));
        Assert.Equal(words, Data.runData.wordList);
        Assert.Equal((4 + 5 + 1 + 3 + 5, 360), (game.Stars, Data.runTaskData.runScore));
    }

    [Fact]
    public void WrongAndRepeatedTapsCountForNothing()
    {
        using var game = Rig.Open("FindImage");
        var word = WaitForTarget(game);
        var right = Pictures(game).FindAll(picture => picture.word == word);
        var wrong = Pictures(game).First(picture => picture.word != word);

        game.Tap(right[0]);
        // The second tap goes to the position of a picture that has already been found.
        game.TapAt(right[0].Node.StagePosition);
        game.Tap(wrong);
        // The tile stays hidden, so the wrong tap did not undo the find.
        Assert.False(right[0].Node.Find("Tile")!.Shown);
        game.Tap(right[1]);
        game.Wait(5);
        // Two different pictures are found here. Had the repeated tap counted, they would be three
        // and the microphone would be open.
        Assert.False(game.CanTap("Record"));

        // A tap that cuts the last find short does not keep the microphone away.
        game.Tap(right[2]);
        game.Tap(wrong);
        game.Say();
        Assert.Equal([word], Data.runData.wordList);
    }

    /// <summary>
    /// With no other words in the book only the target's three pictures appear; with eight, three
    /// other words fill up to 4 × 3.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(8, 12)]
    public void AOneWordRunPlaysWithTheWordsThereAre(int bookWords, int pictures)
    {
        using var game = Rig.Open("FindImage", arrange: game =>
        {
            // The ids are copied before KeepItems cuts the list to one word; in the other order
            // the book would have only that word.
            Data.bookWordData.book.words = [.. Data.runTaskData.wordElementList.Take(bookWords).Select(item => item.id)];
            game.KeepItems(words: 1);
        });

        var word = WaitForTarget(game);
        Assert.Equal(pictures, Pictures(game).Count);
        Pictures(game).FindAll(picture => picture.word == word).ForEach(game.Tap);
        game.Say();
        game.WaitFor("Next");
    }

    internal static string WaitForTarget(Rig game)
    {
        game.WaitFor("Target");
        return game.TextOf("Target");
    }

    internal static List<FindImageGame_ImageItemCtrl> Pictures(Rig game) => game.All<FindImageGame_ImageItemCtrl>();
}

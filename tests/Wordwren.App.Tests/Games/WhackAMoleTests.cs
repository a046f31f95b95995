/*
 * Plays the mole game, where the pupil taps the mole that carries the word on the card and then
 * says that word. TapMole waits for the moles, taps a right or a wrong one and returns the card's
 * word, and Say then grades the recording. A word is settled by a passing grade or by its third
 * graded attempt, after which the next one is dealt. The tests read stars, gold and scores from
 * the rig and from the shared Data.
 */
using Wordwren.App.Core;
using Wordwren.App.Games.Words.Moles;
using Wordwren.App.Lessons;
using Wordwren.App.Practice;

namespace Wordwren.App.Tests.Games;

public class WhackAMoleTests
{
    [Theory, Plays("WhackAMole", "WhackAMole2")]
    public void FiveWordsAreTappedAndSaidAndPaidByGrade(string scene)
    {
        using var game = Rig.Open(scene);
        float[] grades = [85, 95, 20, 60, 100];
        game.WaitFor("Explanation");
        game.Shot("explanation");

        List<string> words = [];
        foreach (var grade in grades)
        {
            words.Add(TapMole(game, right: true));
            game.Say(grade);
            if (words.Count == 2)
            {
                game.Wait(1.5f);
                game.Shot();
            }
        }

        game.WaitFor("Next");
        game.Wait(1);
        game.Shot("end");
        Assert.Distinct(words);
        Assert.Equal(words, game.Evaluated.Select(request => request.Text));
        Assert.Equal(words, Data.runData.wordList);
        // Each grade is stored with its own word, so the scores read back in the order of play
        // must equal the grades.
        Assert.Equal(grades, words.Select(word => Data.runTaskData.ElementData(word, ElementType.Word)!.score));
        // The stars are counted per word, 4 + 5 + 1 + 3 + 5 = 18, while the run's score adds up
        // the raw grades to 360.
        Assert.Equal((4 + 5 + 1 + 3 + 5, 360), (game.Stars, Data.runTaskData.runScore));

        game.Tap("Next");
        game.WaitForScene("GameResult");
    }

    [Fact]
    public void AWrongTapDealsTheSameWordAgainAndEarlyTapsDoNotCount()
    {
        using var game = Rig.Open("WhackAMole");
        game.WaitFor("Mole");
        // A mole can already be seen here, but the game does not yet await a tap, so neither sign
        // may appear.
        game.Tap("Mole");
        Assert.False(game.IsShown("Right") || game.IsShown("Wrong"));

        var word = TapMole(game, right: false);
        // A wrong tap shows both signs, so the pupil also sees which mole was right.
        Assert.True(game.IsShown("Right") && game.IsShown("Wrong"));

        Assert.Equal(word, TapMole(game, right: true));
        // The first dot is still the current one: neither the wrong tap nor the right one ends the
        // turn, since the word has not been said.
        Assert.Equal(DotState.Current, game.Get<GameTopBarCtrl>().Dots.First());
    }

    [Fact]
    public void TwoFailuresBringHintsAndTheThirdAttemptPassesWithoutStars()
    {
        using var game = Rig.Open("WhackAMole");
        var word = TapMole(game, right: true);

        // Grade 19 is a failure, and the first failure only asks for another try, without the
        // hint.
        game.Say(grade: 19);
        Assert.Equal((true, false), (game.IsShown("TryAgain"), game.IsShown("SentText")));

        // A failed evaluation is no attempt, and leaves the button working.
        game.NextEvaluationFails();
        game.Tap("Record");
        game.FinishRecording();
        game.Say(grade: 19);
        // Only now does the hint appear: this is the second graded failure, as the evaluation that
        // broke down in between was not counted.
        Assert.Equal((true, word), (game.IsShown("SentText"), game.TextOf("SentText")));
        Assert.Equal(2, game.Texts.Count(text => text == word));

        game.Say(grade: 0);
        // The third attempt ends the word even with grade 0, so a different word is dealt next.
        Assert.NotEqual(word, TapMole(game, right: true));
        Assert.Equal(0, game.Stars);
    }

    [Theory]
    [InlineData(95, "hooray!", "Confetti", "Hearts")]
    [InlineData(25, "加油！", "Hearts", "Confetti")]
    public void TheEndCheersAsTheGradesDeserve(float grade, string cheer, string effect, string notEffect)
    {
        // Both words get the same grade, so the ending depends on that grade alone.
        using var game = Rig.Open("WhackAMole", arrange: game => game.KeepItems(words: 2));
        for (var turn = 0; turn < 2; turn++)
        {
            TapMole(game, right: true);
            game.Say(grade);
        }

        game.WaitFor("Next");
        Assert.Equal((true, true, false), (game.Shows(cheer), game.IsShown(effect), game.IsShown(notEffect)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(8, 5)]
    public void AOneWordRunIsFilledUpFromTheBookAsFarAsThatGoes(int bookWords, int moles)
    {
        using var game = Rig.Open("WhackAMole", arrange: game =>
        {
            // The book takes its words from the run's own list, so this must come before KeepItems
            // cuts that list down to one word.
            Data.bookWordData.book.words = [.. Data.runTaskData.wordElementList.Take(bookWords).Select(item => item.id)];
            game.KeepItems(words: 1);
        });

        TapMole(game, right: true);
        // Moles without a word are left out of the count. With no book words only the run's own
        // word is left, and with eight the moles still show no more than five different words.
        Assert.Equal(moles, game.All<Mole>().Select(mole => mole.myWord).Distinct().Count(word => word != ""));
        game.Say();

        game.WaitFor("Next");
    }

    [Fact]
    public void ALessonPagePaysTheLastWordsStarsAsGold()
    {
        using var game = Rig.OpenInLesson("WhackAMole");
        var words = LessonContent.GameWords().ConvertAll(word => word.Spell);

        foreach (var word in words)
        {
            Assert.Equal(word, TapMole(game, right: true));
            // Only the last word gets 60, so a payment of 3 gold can come from that word alone;
            // the others would have brought 5 each.
            game.Say(word == words[^1] ? 60 : 95);
        }

        game.WaitForNextPage();
        Assert.Equal((3, 0), (game.LessonGold, game.Stars));
        Assert.Equal(60, Data.runTaskData.ElementData(words[^1], ElementType.Word)!.score);
    }

    /// <summary>Waits until the moles are up, taps one by its sign, and answers the word on the card.</summary>
    internal static string TapMole(Rig game, bool right)
    {
        game.WaitUntil(() => game.Get<WhackAMole>().AwaitsTap);
        // Read before the tap, so the answer is the word that this tap was judged by.
        var word = game.TextOf("WordCard");
        // Comparing the match with the flag serves both cases: true picks the mole with the card's
        // word, false the first one with another word. Moles whose button is not live are passed
        // over.
        game.Tap(game.All<Mole>().First(mole => mole.button.IsLive && (mole.myWord == word) == right).button);
        return word;
    }
}

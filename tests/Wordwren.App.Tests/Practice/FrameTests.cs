/*
 * Checks star grades, the clock, the explanation, pausing, moving on and the choice of filler
 * words. The first two theories call the helpers directly; the others open the game and use
 * WhackAMoleTests.TapMole with Rig.Say to get through a word. Time, grades and the queue of games
 * sit in the static Data and Director, so tests set them before or during play and read them
 * afterwards.
 */
using Wordwren.App.Core;
using Wordwren.App.Practice;
using Wordwren.App.Tests.Games;

namespace Wordwren.App.Tests.Practice;

/// <summary>What every game gets from the frame, seen through whack-a-mole.</summary>
public class FrameTests
{
    /// <summary>
    /// Each bound belongs to the higher grade: 59.9 earns two stars, 60 earns three. NaN, a missing
    /// grade, earns none.
    /// </summary>
    [Theory]
    [InlineData(19.9f, 0)]
    [InlineData(20, 1)]
    [InlineData(59.9f, 2)]
    [InlineData(60, 3)]
    [InlineData(89.9f, 4)]
    [InlineData(90, 5)]
    [InlineData(float.NaN, 0)]
    public void GradesBecomeStars(float grade, int stars) => Assert.Equal(stars, TaskData.StarsFor(grade));

    /// <summary>
    /// 59.6 rounds up to 60 seconds and carries into the minutes. 3725 seconds are 62 minutes and 5
    /// seconds, as minutes run on past the hour.
    /// </summary>
    [Theory]
    [InlineData(59.6f, "01:00")]
    [InlineData(3725, "62:05")]
    public void TheClockRoundsAndShowsNoHours(float seconds, string shown)
    {
        var label = new Label();
        label.ShowMinutes(seconds);
        Assert.Equal(shown, label.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheExplanationPlaysOnlyTheFirstTimeAndOffTheClock(bool playedBefore)
    {
        using var game = Rig.Open("WhackAMole", arrange: _ => Data.isPlayed = playedBefore);

        game.WaitFor("WordCard");

        Assert.Equal(!playedBefore, game.Heard.Contains("Audio/Explain/WhackAMole"));
        // The total stays near zero even when the explanation has just played, so its length isn't
        // counted as practice.
        Assert.InRange(Data.runData.totalTime, 0, 0.1);
    }

    [Fact]
    public void TheWeakestWordsComeFirstAndDotsTakeTheirGradesColours()
    {
        using var game = Rig.Open("WhackAMole", arrange: _ =>
        {
            foreach (var (index, item) in Data.runTaskData.wordElementList.Index())
            {
                // Scores fall with the index (50, 49, 48 and on), so the last word is the weakest
                // and the expected order is the list reversed.
                item.score = 50 - index;
            }
        });
        var weakest = Data.runTaskData.wordElementList.Select(item => item.id).Reverse();

        // 86 and 85 lie on either side of the bound between Good and Fair, and 59 is Poor. The
        // fourth mole is tapped but not graded, which makes its dot Current.
        foreach (var (word, grade) in weakest.Zip([86, 85, 59]))
        {
            Assert.Equal(word, WhackAMoleTests.TapMole(game, right: true));
            game.Say(grade);
        }

        WhackAMoleTests.TapMole(game, right: true);
        Assert.Equal(
            [DotState.Good, DotState.Fair, DotState.Poor, DotState.Current, DotState.ToCome], game.Get<GameTopBarCtrl>().Dots);
    }

    [Theory, Plays("WhackAMole")]
    public void PauseHoldsTheGameButNotWhileItRecords(string scene)
    {
        using var game = Rig.Open(scene);
        WhackAMoleTests.TapMole(game, right: true);
        game.NextGrade(10);
        game.Tap("Record");
        game.WaitUntil(() => game.Microphone.IsRecording);
        game.Wait(1);
        game.Shot("recording");
        // A press during the recording must be ignored, since pausing there would cut it off.
        game.Tap("Pause");
        Assert.False(game.IsShown("ScorePanel"));
        game.FinishRecording();
        game.Say(10);
        game.Shot("try-again");

        // Sets the clock past an hour to show two formats: the pause panel has hours, 01:02:05,
        // while the game's timer runs on in minutes. The five seconds paused don't count, so one
        // second after closing it reads 62:06.
        Data.runData.totalTime = 3725;
        game.Tap("Pause");
        game.Wait(5);
        game.Shot("pause");
        Assert.Equal(
            ("10", "1 words 0 sentences ", "01:02:05"),
            (game.TextOf("ScoreText"), game.TextOf("PracticeCount"), game.TextOf("PracticeTime")));

        game.Tap("CloseButton");
        game.Wait(1);
        Assert.Equal("62:06", game.TextOf("Timer"));
    }

    [Fact]
    public void HomeIsReachedEvenWhenThePhonemeUploadIsRefused()
    {
        using var game = Rig.Open("WhackAMole");
        game.Network.Answer("setIpaScore", """{"code":400}""");

        game.Tap("Pause");
        game.Tap("Home");

        game.WaitForScene("Main_Android");
        // At least two requests show that a refusal is tried again, and at most five that it isn't
        // tried for ever.
        Assert.InRange(game.Network.Sent("setIpaScore").Count, 2, 5);
        // Leaving from the pause has to set time running again, or the next scene would stand
        // still.
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void NextOpensOneMoreGameHoweverOftenItIsPressed()
    {
        using var game = Rig.Open("WhackAMole", arrange: game =>
        {
            game.KeepItems(words: 1);
            // The same game is queued twice, so a second press of Next that counted would use up
            // both entries. One must be left at the end.
            Director.runGames = ["WhackAMole2", "WhackAMole2"];
        });
        WhackAMoleTests.TapMole(game, right: true);
        game.Say();

        game.Tap("Next");
        game.TapAt(game.Find("Next").StagePosition);
        game.WaitForScene("WhackAMole2");
        game.Wait(3);

        Assert.Single(Director.runGames);
    }

    [Fact]
    public void FillersAddWhatExistsAndNeverRepeat()
    {
        using var game = Rig.Open("WhackAMole");
        // Only two words exist although four are asked for, so the result is shorter and has
        // neither repeats nor blanks.
        Data.bookWordData.book.words = ["apple", "pear"];

        Assert.Equal(["apple", "pear"], LoadWords.LoadRandomWordsInDictionary(["apple"], 4));
        Assert.Equal(4, WordChoices.Four("apple", ["apple"], LoadWords.LoadRandomWordsInUnit).Distinct().Count());

        // Cuts the master list down to the same two words, so this source too has to stop at what
        // exists.
        Data.masterWords.wordlist.RemoveAll(record => record.word is not ("apple" or "pear"));
        Assert.Equal(["apple", "pear"], LoadWords.LoadRandomWordsInMasterList(["apple"], 4));
    }
}

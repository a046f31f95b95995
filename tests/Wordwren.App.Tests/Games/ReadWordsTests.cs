/*
 * Plays the word reading game and the ending scene that closes such a run. Words record without a
 * tap on Record, so the tests only queue a grade and finish the recording. They follow a grade
 * into the stars, the run score, the dots and the student's word bank, then check that the ending
 * picks its message by the word scores of the run.
 */
using Wordwren.App.Core;
using Wordwren.App.Look;
using Wordwren.App.Practice;

namespace Wordwren.App.Tests.Games;

public class ReadWordsTests
{
    [Theory, Plays("BasicWord")]
    public void EachWordRecordsByItselfAndEveryGradeCounts(string scene)
    {
        using var game = Rig.Open(scene);
        game.WaitFor("Explanation");
        game.Wait(2);
        // The microphone has to stay closed for as long as the explanation is on screen.
        Assert.False(game.Microphone.IsRecording);
        game.Shot("explanation");
        List<string> words = [];
        foreach (var grade in (float[])[0, 95, 85, 20, 60])
        {
            var clock = Data.runData.totalTime;
            words.Add(game.TextOf("Word"));
            game.NextGrade(grade);
            game.FinishRecording();
            Assert.True(Data.runData.totalTime > clock + 3, "The practice clock runs for every word.");
            game.Wait(1.5f);
            game.Shot(grade == 85 ? null : "result");
            game.Tap("NextWord");
        }

        game.Tap("Next");
        Assert.Equal(words, game.Evaluated.Select(request => request.Text));
        Assert.Equal(words, Data.runData.wordList);
        // Even the grade 0 counts as a reading: it pays no star, but its word is listed and the
        // player may go on.
        Assert.Equal((0 + 5 + 4 + 1 + 3, 260), (game.Stars, Data.runTaskData.runScore));
        game.WaitForScene("GameResult");
    }

    [Fact]
    public void AnotherGoIsPaidAgainAndTakesOverTheWordsScoreAndDot()
    {
        using var game = Rig.Open("BasicWord", game => game.KeepItems(words: 1));
        game.NextEvaluationFails();
        game.FinishRecording();
        Assert.False(game.IsShown("NextWord"));

        // Both goes pay, 2 stars for 40 and 5 for 90, whereas the word keeps only the later score
        // and a single dot.
        game.Say(40);
        game.Say(90);
        game.Tap("NextWord");

        Assert.Equal((2 + 5, 90), (game.Stars, Data.runTaskData.wordElementList[0].score));
        Assert.Equal([DotState.Good], game.Get<GameTopBarCtrl>().Dots);
    }

    [Fact]
    public void AWordThatTheBankListsTwiceIsGradedAndFiledInOneEntry()
    {
        var word = "";
        var bank = "";
        using var game = Rig.Open("BasicWord", game =>
        {
            // The word and the path are taken inside the arrange step because the run they depend
            // on is ready there and the game has not yet started.
            game.KeepItems(words: 1);
            word = Data.runTaskData.wordElementList[0].id;
            bank = Data.GetStudentDataPath("WordBankData.json")!;
            File.WriteAllText(bank, $$"""
                {"account":"demo","wordbank":[{"word":"{{word}}","score":30,"saidtimes":1},{"word":"dog","score":80},
                 {"word":"{{word}}","score":70,"saidtimes":3,"ipaList":[{"chara":"k","score":70}]}]}
                """);
            // The file was written after the bank had been set up, so it must be loaded for the
            // game to work on the doubled entries.
            Data.LoadStudentWordBankData();
        });
        game.NextGrade(90);
        game.FinishRecording();
        game.Say(60);
        game.Tap("NextWord");
        game.Tap("Next");
        game.WaitForScene("GameResult");

        var kept = RecordJson.Read<WordBankData>(File.ReadAllText(bank))!.wordbank;
        // The two entries become one in the place of the first, with the latest grade 60 instead
        // of 30, 70 or 90. The entry for "dog" is left as it was.
        Assert.Equal([(word, 60, 5), ("dog", 80, 0)], kept.Select(entry => (entry.word, entry.score, entry.saidtimes)));
        Assert.Equal(2, game.Network.Sent("setBookPractice").Count);
    }

    [Theory, Plays("BasicEnding")]
    public void TheEndingShowsTheRunsScoreAndLeadsHome(string scene)
    {
        // The two values feed different parts of the scene: the run score is printed as it is,
        // while the word score of 86.5 earns the praise.
        using var game = Rig.Open(scene, _ => (Data.runTaskData.runScore, ZVData.Instance.RunData_Words["cat"]) = (432.5f, 86.5f));
        game.Wait(1);
        game.Shot();
        Assert.Equal(("432.5", "Well done!"), (game.TextOf("ScoreText"), game.TextOf("Ending/Title")));
        game.Tap("Done");
        game.WaitForScene("Main_Android");
    }

    [Fact]
    public void ALowScoreEndsWithEncouragementRatherThanACup()
    {
        // Only the word score is set, since that is what decides between the cup and the
        // encouragement.
        using var game = Rig.Open("BasicEnding", _ => ZVData.Instance.RunData_Words["cat"] = 30);
        game.Wait(0.5f);
        Assert.Equal(("Keep trying!", true, false), (game.TextOf("Ending/Title"), game.IsShown("Hearts"), game.IsShown("Confetti")));
        Assert.Equal(Art.Emoji("potted-plant"), game.Find("Ending").GetBelow<Image>()!.Picture);
    }
}

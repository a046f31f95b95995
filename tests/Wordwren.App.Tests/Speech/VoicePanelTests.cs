/*
 * Follows a recording through the voice panel from the tap on Record to the grade shown, filed and
 * uploaded, and covers replay, model speech, the wait cover and the dialogs. SpeakingScene.Ask
 * sets the text and the button handler, the rig supplies the reply, and the scene's Callback
 * collects the grade and runs OnGrade. Grades land in the static run data and word bank, which the
 * tests read back after the reply has come in.
 */
using Wordwren.App.Core;
using Wordwren.App.Look;
using Wordwren.App.Practice;
using Wordwren.App.Speech;
using static Wordwren.App.Speech.AiEngine.RecordType;
using static Wordwren.App.Tests.Speech.SpeakingScene;

namespace Wordwren.App.Tests.Speech;

public class VoicePanelTests
{
    [Fact]
    public void AWordIsRecordedGradedShownFiledAndUploadedThoughThePanelIsHidden()
    {
        using var game = Open();
        var scene = Ask(game, "rabbit");
        // The first number is the overall grade; the other five are the phoneme scores, which the
        // bars must show in the same order.
        game.NextGrade(83, 100, 92, 85, 70, 30);
        game.Tap("Record");
        game.Wait(0.7f);
        game.Shot("recording");
        Assert.False(game.IsShown("Record"));
        game.FinishRecording();
        game.Shot("word");

        Assert.Equal([83], scene.Grades);
        Assert.Equal(["83/", "1"], [game.TextOf("WordScore/Score"), game.TextOf("Spoken")]);
        var bars = scene.Voice.content!.AllBelow<BarChart>().ToList();
        Assert.Equal([100, 92, 85, 70, 30], bars.Select(bar => bar.Values[0]));
        Assert.Distinct(bars.Select(bar => bar.Colors[0]));
        Assert.Equal(0, game.Find("Phonemes").Get<ScrollView>()!.MaxOffset);

        // Hiding the panel from inside the callback must not cut off the filing and upload of the
        // second grade.
        scene.OnGrade = scene.Voice.Hide;
        game.Say(64);
        game.Step(3);
        // The run data keeps the latest grade, 64 in place of 83, while the word bank counts both
        // attempts.
        Assert.Equal(64, ZVData.Instance.RunData_Words["rabbit"]);
        Assert.Equal(2, Data.FindStudentWord("rabbit").saidtimes);
        Assert.Equal(
            [83, 64], game.Network.Sent("setBookPractice").Select(sent => Json.Parse(sent["book"])["book"]["score"].Int));
        Assert.Equal(2, game.Logged.Count(line => line.Message == "上传成功"));
    }

    [Theory]
    [InlineData("Dictionary", "setDictPractice")]
    [InlineData("Class", null)]
    public void ThePracticeModeDecidesWhereAWordIsUploaded(string mode, string? endpoint)
    {
        using var game = Open();
        Director.inType = Enum.Parse<Director.InType>(mode);
        // Requests sent while the scene opened are skipped, so that what remains comes from this
        // one grade.
        var before = game.Network.Sent().Count;
        Ask(game, "cat");
        game.Say(70);
        game.Step();

        Assert.Equal(70, Data.FindStudentWord("cat").score);
        // The endpoint is the last but one part of the URL. SingleOrDefault gives null when
        // nothing was sent, as in the Class row, and throws if a word went out twice.
        Assert.Equal(endpoint, game.Network.Sent().Skip(before).SingleOrDefault()?.Url.Split('/')[^2]);
    }

    /// <summary>
    /// The grades fit weights of 0.4 for accuracy and 0.3 each for fluency and integrity: 32 + 21 +
    /// 27 = 80, and 39.6 + 29.4 + 29.1 = 98.1. The third row, whose overall is 0, fits only with
    /// fluency left out: 20 + 12 = 32.
    /// </summary>
    [Theory]
    [InlineData(90, 80, 70, 90, 80f)]
    [InlineData(90, 99, 98, 97, 98.1f)]
    [InlineData(0, 50, 90, 40, 32f)]
    public void ASentenceIsGradedByItsThreeParts(int overall, int accuracy, int fluency, int integrity, float grade)
    {
        using var game = Open();
        var scene = Ask(game, "I like Tobby.", SENTENCE, "S01");
        game.NextReply(reply =>
        {
            var result = reply["result"]!;
            (result["overall"], result["accuracy"], result["integrity"]) = (overall, accuracy, integrity);
            result["fluency"]!["overall"] = fluency;
            // The second word loses its score, which must come out as -1 in Charalist instead of
            // failing the whole sentence.
            result["details"]![1]!.AsObject().Remove("score");
        });
        game.Tap("Record");
        game.FinishRecording();
        game.Shot("sentence");

        Assert.Equal([grade], scene.Grades);
        Assert.Equal(grade, ZVData.Instance.RunData_Sens["S01"]);
        // The evaluator gets the spelling "Tobbie", while the shared text, and so what the game
        // sees, keeps "Tobby".
        Assert.Equal(("I like Tobbie.", "I like Tobby."), (game.Evaluated[0].Text, SpeechEval.SentText));
        Assert.Equal([("I", 95), ("like", -1), ("Tobby", 95)], SpeechEval.Charalist.Select(word => (word.chara, word.score)));
    }

    [Fact]
    public void TheWordButtonRecordsThreeSecondsAndAnEarlyStopCanBeReplayed()
    {
        using var game = Open();
        var scene = Ask(game, "Tobby");
        // Replaces the handler set by Ask with the overload that takes no record type.
        scene.Voice.recordButton.SetHandler(scene.Voice.onRecordButtonClicked);
        game.Say();
        game.Tap("Record");
        game.Wait(1);
        game.Tap("Stop");
        Assert.True(game.IsShown("WaitCover"));
        game.FinishRecording();

        // The first recording ran its full three seconds, the second was stopped after one; both
        // were still sent for evaluation.
        Assert.Equal([("Tobbie", 3), ("Tobbie", 1)], game.Evaluated.Select(asked => (asked.Text, MathF.Round(asked.Seconds))));
        Assert.Equal(["Tobby"], ZVData.Instance.RunData_Words.Keys);

        game.Tap("Replay");
        game.Wait(1);
        game.Shot("replay");
        game.Tap("Record");
        // A tap on Record during the replay starts nothing: the last sound is still the replay and
        // the microphone stays off.
        Assert.Equal("recording", game.Heard[^1]);
        Assert.False(game.Microphone.IsRecording);
        game.Wait(3.2f);
        Ask(game, "dog");
        game.Tap("Model");
        // Playing the model takes the isClick lock, and the closing Say records once more after it
        // has had two seconds to finish.
        Assert.Equal(("dog", true), (game.Heard[^1], scene.Voice.isClick));
        game.Wait(2);
        game.Say();
    }

    [Fact]
    public void AReplyThatBeatsTheCountdownLeavesTheGamesLockAlone()
    {
        using var game = Open();
        var scene = Ask(game, "I have got 2 red pens.", SENTENCE, "S01");
        // The game takes the lock itself in its callback. The second of waiting below gives the
        // panel's countdown time to end, and that end must not release a lock it no longer owns.
        scene.OnGrade = () => scene.Voice.isClick = true;
        game.Say();
        game.Wait(1);

        Assert.Equal(6, game.Evaluated[0].Seconds, tolerance: 0.05f);
        Assert.True(scene.Voice.isClick);
        Assert.True(game.IsShown("Record"));
    }

    [Fact]
    public void AGameCanStartItsNextRecordingInItsCallback()
    {
        using var game = Open();
        var scene = Ask(game, "cat");
        // The click comes while the grade for "cat" is still being delivered, so the cleanup after
        // the first evaluation must not wipe the state of the second.
        scene.OnGrade = () => Ask(game, "dog").Voice.recordButton.Click();
        game.Say(40);
        Assert.True(scene.Voice.IsCalculating);
        // Without this the grade for "dog" would start a third recording.
        scene.OnGrade = null;
        game.FinishRecording();

        Assert.Equal([new("cat", 40), new("dog", 95)], ZVData.Instance.RunData_Words);
    }

    /// <summary>
    /// The rows sit at the edges: 60 already belongs to band 1 and 59.99 does not, while 99 is
    /// still in band 3 and 99.2 reaches the top.
    /// </summary>
    [Theory]
    [InlineData(99.2f, 4)]
    [InlineData(99f, 3)]
    [InlineData(89.9f, 2)]
    [InlineData(60f, 1)]
    [InlineData(59.99f, 0)]
    public void ScoresFallIntoBands(float score, int band) => Assert.Equal(band, ScoreBands.BandOf(score));

    [Fact]
    public void TheWaitCoverAnswersImpatientTapsAndThePopupsWork()
    {
        using var game = Open();
        var controller = CoreEngine.Get!;
        controller.ShowWaitCover();
        game.Wait(1);
        // The first tap on the cover changes nothing, the second brings up the text, and the
        // seventh offers to give up.
        for (var tap = 1; tap <= 7; tap++)
        {
            game.TapAt((800, 400));
            Assert.Equal((tap >= 2, tap == 7), (game.IsShown("WaitText"), game.IsShown("ConfirmDialog")));
        }

        game.Shot("give-up");
        game.Tap("WaitButton");
        game.Shot("waiting");
        // After the choice to go on waiting, seven more taps bring the dialog back; cutting the
        // wait then reaches the game as one failed evaluation.
        Enumerable.Range(0, 7).ToList().ForEach(_ => game.TapAt((800, 400)));
        game.Tap("CutButton");
        Assert.Equal(1, game.Get<SpeakingScene>().Failures);

        var answers = new List<string>();
        controller.ConfirmDialog("first", () => answers.Add("first"), null, cancelEnabled: false);
        // The second call takes over the open dialog, so the first action must not run. Yes runs
        // its action without closing the dialog, which is why No can still be tapped and has to
        // hide it.
        controller.ConfirmDialog(
            "second", () => answers.Add("second"), () => controller.confirmDialog!.Hide(), cancelEnabled: true);
        game.Tap("YesButton");
        game.Tap("NoButton");
        Assert.Equal(["second"], answers);

        controller.Error("one");
        game.Tap("ErrorButton");
        controller.Error("two");
        game.Shot("errors");
        // Closing the error box does not clear it: the next error is added below the earlier one.
        Assert.EndsWith("\none\ntwo", game.TextOf("ErrorText"));
        game.Tap("ErrorButton");

        // The request to quit is answered with false and a question; No closes that question and
        // leaves the scene usable.
        Assert.False(controller.WantToQuit());
        game.Tap("No");
        Assert.True(game.CanTap("Record"));
    }
}

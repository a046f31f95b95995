/*
 * Tests the dialogue scenes: practice of single lines, role play in one pass per speaker, the
 * printed report, and runs in which recording, scoring or data is missing. Grades are queued in
 * the order in which lines are spoken, while the report lists them in dialogue order, so the
 * expected lists are often arranged differently from the queued ones.
 */
using Wordwren.App.Lessons;
using Wordwren.App.Look;
using Wordwren.App.Speech;

namespace Wordwren.App.Tests.Lessons;

public class DialogueTests
{
    [Theory, Plays("Dialogue")]
    public void ALineIsPractisedThenBothPartsArePlayedAndTheReportIsPrinted(string scene)
    {
        using var game = Rig.Open(scene);
        OpenRow(game, 1);
        // A fraction is cut off and not rounded: 79.9 has to show as 79.
        game.Say(79.9f);
        game.Wait(0.5f);
        game.Shot();
        Assert.Equal(("79", "2/4"), (game.TextOf("Line1/Head_Sentence/ScoreGroup"), game.TextOf("Line1/Head_Sentence/Counter")));
        Assert.Equal("Yes, it is. Do you have a pet?", Data.runData.sentenceDict["ZA1U01D102"].sentence);
        Assert.True(game.CanTap("Replay"));
        OpenRow(game, 2);
        // Row 2 has no recording yet, so there is nothing to replay.
        Assert.False(game.CanTap("Replay"));

        Array.ForEach([95, 40, 70, 90], grade => game.NextGrade(grade));
        game.Tap("RolePlay");
        game.FinishRecording();
        game.Wait(0.5f);
        game.Shot("role-play");
        game.WaitFor("ScorePanel", seconds: 120);
        game.Wait(2.5f);
        game.Shot("report");
        var report = game.Get<DialogueScoreControl>();
        Assert.Equal([95, 70, 40, 90], report.Results.Select(line => line.wordGrade));
        Assert.Equal("73", game.TextOf("Average"));
        Assert.StartsWith("<color=#FF3C00>Lily: ", game.Find("2_ZA1U01D103/SentText").Get<Label>()!.Text);

        game.Say(100, button: "2_ZA1U01D103/SentText");
        Assert.Equal("88", game.TextOf("Average"));
        game.Tap("2_ZA1U01D103/Button");
        Assert.Contains("2.wav", game.Heard);

        game.Tap("Print");
        game.WaitUntil(() => game.Desktop.Opened.Count == 1);
        Assert.Equal((88.75f, "88", "ZVA1"), (report.PdfData!.score, report.PdfData.data1, report.PdfData.unit));
        Assert.True(File.Exists(Path.Join(game.DataFolder, "PDF", "Detail.png")));
        // The PDF is kept only when a folder for screenshots is set.
        if (Rig.ShotFolder is { } shots)
        {
            File.Copy(game.Desktop.Opened[0], Path.Join(shots, "Dialogue.pdf"), overwrite: true);
        }

        game.Tap("Back");
        game.WaitForScene("Prepare");
    }

    /// <summary>
    /// Expects the child to say one speaker's lines in the first pass and the other's in the
    /// second, while the remaining lines are played.
    /// </summary>
    [Theory, Plays("RolePlay", "DialogueExchange", "DialogueExchange2", "DialogueLists")]
    public void EachLineIsSaidInItsSpeakersPassAndHeardInTheOther(string scene)
    {
        using var game = Rig.Open(scene);
        game.WaitFor("Start");
        game.Wait(0.5f);
        game.Shot("start");
        // OrderBy is stable, so the lines of one speaker stay in dialogue order within their pass.
        var inTurn = DialogueManager.Lines.OrderBy(line => line.Speaker).ToList();
        inTurn.ForEach(line => game.NextGrade(GradeOf(line)));

        game.Tap("Start");
        game.FinishRecording();
        game.WaitUntil(() => SpeechEval.IsBusy);
        game.Wait(0.6f);
        game.Shot();
        game.WaitFor("Tip");
        game.Wait(0.5f);
        game.Shot("tip");
        // The tip comes between the two passes, when the run must not count as ended yet.
        Assert.Equal(0, Data.runTaskData.endTime);
        game.WaitFor("ScorePanel", seconds: 120);
        game.Wait(2.5f);
        game.Shot("report");

        Assert.Equal(inTurn.Select(line => line.Text), game.Evaluated.Select(request => request.Text));
        Assert.Equal(DialogueManager.Lines.Select(GradeOf),
            game.Get<DialogueScoreControl>().Results.Select(line => line.wordGrade));
        // A line is played only in the pass in which the child does not say it, hence exactly
        // once.
        Assert.All(inTurn, line => Assert.Single(game.Heard, clip => clip.Contains(line.Id)));
        Assert.True(Data.runTaskData.endTime > Data.runTaskData.startTime);

        // Gives each line a grade of its own (100, 80, 60, 40), so a result that landed on the
        // wrong line would show.
        static int GradeOf(DialogueLine line) => 100 - (20 * line.Index);
    }

    /// <summary>
    /// The End child has to appear with the tip after the first pass, go away with it, and come
    /// back after the last pass, where the report follows.
    /// </summary>
    [Fact]
    public void OneLineAtATimeClosesEveryPassWithTheGarlandTheLastOneToo()
    {
        using var game = Rig.Open("DialogueExchange2");
        var panel = game.Get<InterchangeDialogue>().panel;
        game.Tap("Start");
        game.WaitFor("Tip", seconds: 60);
        Assert.Equal(["End"], panel.Children.Select(child => child.Name));
        game.WaitUntil(() => !game.IsShown("Tip"), seconds: 10);
        Assert.DoesNotContain("End", panel.Children.Select(child => child.Name));

        game.WaitFor("ScorePanel", seconds: 120);
        Assert.Equal(["End"], panel.Children.Select(child => child.Name));
    }

    [Fact]
    public void AResultStaysWithItsLineWhenAnotherRowIsTappedMeanwhile()
    {
        using var game = Rig.Open("Dialogue");
        OpenRow(game, 0);
        game.NextGrade(80);
        game.Tap("Record");
        game.Tap("Line2");
        game.Tap("RolePlay");
        game.FinishRecording();

        Assert.Equal([80, 0, 0, 0], game.Find("ScorePanel").Get<DialogueScoreControl>()!.Results.Select(line => line.wordGrade));
        Assert.True(game.IsShown("Line0/Head_Sentence/ScoreGroup"));
    }

    [Fact]
    public void LinesThatCannotBeRecordedOrScoredArePassedOver()
    {
        using var game = Rig.Open("RolePlay", arrange: game => game.Microphone.IsAvailable = false);
        game.Tap("Start");
        game.WaitFor("ConfirmGroup");
        game.Wait(10);
        Assert.Equal(0, game.Get<InterChangeModuleCtrl>().nowLineIndex);
        game.Microphone.IsAvailable = true;
        game.NextEvaluationFails();
        game.Tap("YesButton");

        game.WaitFor("ScorePanel", seconds: 120);
        game.Wait(0.5f);
        Assert.Equal([0, 95, 0, 95], game.Get<DialogueScoreControl>().Results.Select(line => line.wordGrade));
        Assert.Equal((true, false), (game.IsShown("Hearts"), game.IsShown("Confetti")));
        Assert.Equal(Art.Emoji("potted-plant"), game.Get<DialogueScoreControl>().prize.Picture);
        Assert.Equal((false, true), (game.CanTap("0_ZA1U02D101/Button"), game.CanTap("1_ZA1U02D102/Button")));
    }

    [Theory]
    [InlineData("RolePlay")]
    [InlineData("DialogueExchange")]
    [InlineData("DialogueExchange2")]
    [InlineData("DialogueLists")]
    public void APauseHoldsTheRolePlayAndThenItsLineIsTakenAgain(string scene)
    {
        using var game = Rig.Open(scene);
        game.Tap("Start");
        var second = DialogueManager.Lines[1].Id;
        game.WaitUntil(() => game.Heard.Exists(clip => clip.Contains(second)));
        game.Tap("Pause");
        game.Wait(20);
        Assert.Single(game.Evaluated);

        game.Tap("Continue");
        game.FinishRecording();
        // The line that the pause cut off is played again from its start, which makes two
        // hearings.
        Assert.Equal(2, game.Heard.Count(clip => clip.Contains(second)));
        game.Tap("Pause");
        game.Tap("Quit");
        game.WaitForScene("Main_Android");
    }

    /// <summary>
    /// Two lines with the same text must stay two entries in the print data, and an account with a
    /// path step in it must not create a folder beside the data folder.
    /// </summary>
    [Fact]
    public void EqualLinesKeepTheirOwnGradesInPrintAndAnOddAccountLeadsToNoFile()
    {
        using var game = Rig.Open("RolePlay", arrange: _ =>
        {
            var dialogue = Data.FindDialogue("ZA1U02D101")!;
            dialogue.speakers = ["Nobody"];
            dialogue.lines = [new() { line = "Hello!" }, new() { line = "Hello!" }];
            Data.loginData.data.account = "../outside";
        });
        game.NextGrade(100);
        game.NextGrade(50);
        game.Tap("Start");
        game.Tap("Print");
        game.WaitUntil(() => game.Desktop.Opened.Count == 1);

        Assert.Equal([100f, 50f], game.Get<DialogueScoreControl>().PdfData!.Scores.Values);
        Assert.False(Directory.Exists(Path.Join(game.DataFolder, "..", "outside")));
    }

    [Fact]
    public void ARunWithoutADialogueLeadsHome()
    {
        // With no dialogue in the run the scene can only show a message, and confirming it leads
        // home.
        using var game = Rig.Open("Dialogue", arrange: _ => Data.runTaskData.dialogueElementList.Clear());
        game.TapText("确定");
        game.WaitForScene("Main_Android");
    }

    /// <summary>
    /// The number after the first eight characters is raised by the index and written with at least
    /// two digits: 05 + 2 gives 07, 7 + 0 gives 07, and 99 + 1 grows to 100.
    /// </summary>
    [Theory]
    [InlineData("AB12CD3405", 2, "AB12CD3407")]
    [InlineData("AB12CD347", 0, "AB12CD3407")]
    [InlineData("AB12CD3499", 1, "AB12CD34100")]
    public void LineIdsCountUpFromTheDialogues(string dialogue, int index, string id) =>
        Assert.Equal(id, DialogueObj.LineId(dialogue, index));

    /// <summary>Waits for silence before and after, because the rows and the microphone ignore taps while a line plays.</summary>
    private static void OpenRow(Rig game, int index)
    {
        game.WaitFor("Record");
        game.WaitUntil(() => !AudioController.Instance!.isPlaying);
        // Rows count from 0, and the row that is already open is not tapped again.
        if (DialogueManager.currentDialogueContent!.Line.Index != index)
        {
            game.Tap($"Line{index}");
        }

        game.WaitUntil(() => !AudioController.Instance!.isPlaying);
    }
}

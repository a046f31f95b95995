/*
 * Covers the page that ends a run: its totals, rows and stars, its uploads, the panel for
 * recording a row again, past runs and the printed reports. Most tests adjust the run in the
 * arrange callback, before the page reads it, because opening the page already totals and uploads
 * the grades. Grades come from ZVData and Data.runData, and the outcome is read from RunTask, the
 * page's texts and the recorded requests. Reports are checked by turning the PDF back into text
 * with pdftotext.
 */
using System.Diagnostics;
using Wordwren.App.Core;
using Wordwren.App.Lessons;
using Wordwren.App.Practice;
using static Wordwren.App.Core.WordBankData.WordBankObj;

namespace Wordwren.App.Tests.Practice;

public class GameResultTests
{
    private static ZVData Store => ZVData.Instance;

    /// <summary>
    /// Looks the task up anew at each use, so it follows a run that was reset in between. It needs
    /// a run with a current task.
    /// </summary>
    private static TaskData RunTask => Data.runData.NowTask!;

    [Theory, Plays("GameResult")]
    public void AFinishedRunIsListedUploadedAndLeftEvenWhenThePhonemeUploadFails(string scene)
    {
        using var game = Rig.Open(scene);
        game.Wait(1.2f);
        game.Shot("confetti");
        game.Wait(3);
        game.Shot();

        Assert.Equal(("3/4", "3/3", "4:32"), (game.TextOf("Words"), game.TextOf("Sentences"), game.TextOf("Time")));
        Assert.Equal("ZV English A1 Pets", game.TextOf("BG/Title"));
        Assert.Equal(4, MeanStars(game));
        Assert.False(game.IsShown("Print") || game.IsShown("Again") || game.IsShown("Paragraph"));
        // Exactly one upload may have been sent, and it carries the score of 83 behind the four
        // stars.
        Assert.Equal(83, Json.Parse(Assert.Single(game.Network.Sent("up_task"))["task"])["score"].Int);
        Assert.Equal((true, 96), (RunTask.State, RunTask.Study.Words[0].score));

        // Finish tries the phoneme upload first; its failure must not hold the pupil on the page.
        game.Network.Fail("IpaScore");
        game.Tap("Finish");
        game.WaitForScene("Main_Android");
    }

    /// <summary>
    /// The first half of each list is sent when the page opens and the second half after the new
    /// recording, where a daily task sends its two in the opposite order. A lesson sends none of
    /// these.
    /// </summary>
    [Theory]
    [InlineData("daily task", "ZV English A1 Pets", "up_day_task up_task up_task up_day_task")]
    [InlineData("review", "每日复习", "forget_word forget_word")]
    [InlineData("lesson", "A1 1", "")]
    public void EachRoadSendsItsOwnResultsAtTheStartAndAfterARecording(string road, string title, string uploads)
    {
        var before = 0;
        using var game = Rig.Open("GameResultFull", game =>
        {
            // The daily list has to contain this task, because the last assertion looks it up
            // there.
            Store.SetToday([RunTask]);
            ZVData.State = road == "daily task" ? ZVState.Today : ZVState.Review;
            Director.inType = road == "lesson" ? Director.InType.Class : Director.InType.Book;
            Data.runTaskData.version = "A1 1";
            // Counted at the end of the arranging, so that requests made while the rig was set up
            // are left out.
            before = game.Network.Sent().Count;
        });

        game.Tap("Row4/Again");
        game.Say(97);

        var sent = game.Network.Sent().Skip(before).Select(request => request.Url.Split('/')[^1]);
        Assert.Equal(uploads, string.Join(' ', sent.Where(path => path is "up_day_task" or "up_task" or "forget_word")));
        Assert.StartsWith(title, game.TextOf("BG/Title") + " " + game.TextOf("BG/Period"));
        // Only the daily road marks the task as studied and stores its score; on the others the
        // same record stays untouched.
        Assert.Equal(
            road == "daily task" ? (1, 89) : (0, 0), (Store.GetToday(RunTask)!.is_study, Store.GetToday(RunTask)!.score));
    }

    [Theory, Plays("GameResult")]
    public void APastRunListsWhatWasLearnedAndSendsNothing(string scene)
    {
        // A past run with one word below the pass mark, one above it and an essay without a score.
        // The end lies 3725 seconds after the start, which the page writes as 1:2:5.
        using var game = Rig.Open(scene, _ => Store.LoadHistory(new HisDataItem
        {
            textbook = "ZV English",
            word_score = [new() { word = "cat", score = 50 }, new() { word = "dog", score = 90 }],
            essay_score = [new() { id = "ZV English-A1-Pets-Pa" }],
            start_time = "1714716309",
            end_time = $"{1714716309 + 3725}",
        }));
        game.Wait(3);
        game.Shot("history");

        // The start stamp is 06:05:09 in UTC, and the page shows it eight hours ahead, in
        // twelve-hour form.
        Assert.Equal(("ZV English", "2024/5/3 P.M.02:05:09~03:07:14"), (game.TextOf("BG/Title"), game.TextOf("BG/Period")));
        Assert.Equal(("1/2", "1:2:5", 2), (game.TextOf("Words"), game.TextOf("Time"), MeanStars(game)));
        // Only dog gets a row: cat counts in the total of 1/2 but, at 50, isn't listed as learned.
        Assert.Equal("dog", Assert.Single(game.All<GameResult_ItemCtrl>()).content);
        Assert.Empty(game.Network.Sent("up_task"));

        game.Tap("Back");
        game.WaitForScene("Main_Android");
        // The flag is static, so leaving must clear it or the next finished run would open as
        // history.
        Assert.False(GameResultCtrl.IsHistory);
    }

    [Theory, Plays("GameResult")]
    public void ARunWithoutGradesScoresNothingAndALostUploadCanBeSentAgain(string scene)
    {
        using var game = Rig.Open(scene, game =>
        {
            // Clears the grades before the page reads them, leaving a run that scores 0.
            Store.RunDataInit();
            game.Network.Fail("up_task");
        });
        game.WaitForText("成绩没有上传成功");
        game.TapText("重试");
        // The first retry was made with the upload still failing, so the message returned. This
        // second one gets through, making three requests in all.
        game.Network.Restore();
        game.TapText("重试");
        Assert.Equal((3, false), (game.Network.Sent("up_task").Count, game.Shows("成绩没有上传成功")));
        game.Wait(5);
        game.Shot("empty");

        Assert.True(game.IsShown("Empty"));
        Assert.Equal((0, 0), (MeanStars(game), RunTask.Score));
    }

    [Fact]
    public void ALessonListsOnlyItsOwnGradesAndItsSentencesByTheirText()
    {
        using var game = Rig.Connect();
        // A grade left from before the lesson. It must not be listed, so the single row expected
        // at the end is the lesson's own sentence.
        Store.RunData_Words["earlier"] = 90;
        game.Run(LessonSamples.ForScene("WhackAMole"));
        // The text is held by the run's script alone, so the row can only show it by looking
        // there.
        Data.runData.sentenceDict["own"] = new() { id = "own", sentence = "Only the script knows me." };
        Store.RunData_Sens["own"] = 80;

        Stage.Load("GameResult");
        game.WaitForScene("GameResult");

        Assert.Equal("Only the script knows me.", Assert.Single(game.All<GameResult_ItemCtrl>()).content);
    }

    [Fact]
    public void TheRunsOwnRecordsCanBeListedAndSentAndOneKindCountedAlone()
    {
        using var game = Rig.Open("GameResult", _ => Store.RunDataInit());
        // Holds a repeat and a word that has no data. The repeat counts once and the unknown word
        // is logged and left out, so the total is 1/1.
        Data.runData.wordList = ["cat", "unknown", "cat"];
        Data.runData.sentenceDict = Data.runData.sentenceDict.Take(1).ToDictionary();
        Data.runTaskData.ElementData("cat", ElementType.Word)!.score = 90;
        Data.runTaskData.ElementData("ZA1U01S01", ElementType.Sentence)!.score = 35;

        // Lists the run again with the records just changed. The word has 90 and the sentence 35,
        // and their mean of 62.5 is cut to 62.
        GameResultCtrl.Instance!.Init();
        Assert.Equal(("1/1", "0/1", 62), (game.TextOf("Words"), game.TextOf("Sentences"), RunTask.Score));
        Assert.Equal((90, 35), (RunTask.Study.Words[0].score, RunTask.Study.Sentences[0].score));
        Assert.True(game.HasLogged("缺少单词：unknown"));

        GameResultCtrl.Instance.SetLearnMassage(ElementType.Word);
        // Counting words alone leaves the 90. The three uploads are those of opening the page, of
        // Init and of this call.
        Assert.Equal((90, 3), (RunTask.Score, game.Network.Sent("up_task").Count));
    }

    [Theory, Plays("GameResultFull")]
    public void RowsAreHeardAndRecordedAgain(string scene)
    {
        // A song has to be on record for the page to offer Sung, which is pressed near the end.
        using var game = Rig.Open(scene, _ => Data.runData.singRecords["Pet chant"] = Resources.LoadAudio("Sounds/win")!);
        game.Wait(3);
        game.Shot();

        game.Tap("Row4/Again");
        // The first number grades the whole recording, and those after it grade its parts.
        game.NextGrade(97, 95, 70, 40);
        game.Tap("Record");
        // Close is pressed while recording and must do nothing: the grade still arrives, and
        // Phonemes is then tapped in the same panel.
        game.Tap("RecordPanel/Body/Close");
        game.FinishRecording();
        Assert.Equal(("4/4", 89), (game.TextOf("Words"), RunTask.Score));
        game.Tap("Phonemes");
        // Recording is blocked while the phonemes play, so that the microphone doesn't pick them
        // up.
        Assert.False(game.CanTap("Record"));
        game.Wait(2);
        game.Shot("word");

        game.NextEvaluationFails();
        game.Tap("Record");
        game.FinishRecording();
        // A failed evaluation leaves the earlier grade of 97 in place.
        Assert.Equal(97, game.Find("Row4").Get<GameResult_ItemCtrl>()!.score);
        game.Tap("RecordPanel/Body/Close");

        game.Tap("Row5/Again");
        // The sentence as a whole gets 50 and doesn't pass, so the count stays at 2/3. Its first
        // three words get 90, 70 and 50, which colour them green, orange and red.
        game.NextGrade(50, 90, 70, 50);
        game.Tap("Record");
        game.FinishRecording();
        var sentence = game.Find("Sentence").Get<Label>()!;
        Assert.Equal(["#33FF33", "#FF6600", "#FF0033"], sentence.Links.Take(3).Select(link => $"{sentence.ColorAt(link.Start)}"));
        Assert.Equal("2/3", game.TextOf("Sentences"));
        game.Tap(sentence, sentence.Links[^1]);
        // A tapped word is played without its punctuation, so the name of the sound is compared
        // with the marks taken off.
        Assert.Contains(GameResultWordPicker.WithoutMarks(sentence.Links[^1].Text), game.Heard[^1]);
        game.Wait(5);
        game.Shot("sentence");
        // Remembers how much has been heard so far, so that only the sounds of WordByWord are
        // compared. The bar that blocks input disappears once the last word has been said.
        var heard = game.Heard.Count;
        game.Tap("WordByWord");
        game.WaitUntil(() => !game.IsShown("Record_BlockBar"));
        Assert.Equal(["I", "have", "a", "cat"], game.Heard.Skip(heard).Select(Path.GetFileName));
        game.Tap("RecordPanel/Body/Close");

        game.Tap("Sung");
        game.WaitFor("Playing");
        game.Shot("sung");
        game.WaitUntil(() => !game.IsShown("Playing"));
        game.Tap("Finish");
        game.WaitForScene("Main_Android");
    }

    /// <summary>
    /// A hyphen separates words as a space does. Only one mark is taken off, and only at the end of
    /// the row, so "Yes?!" keeps its question mark and "Hello," its comma. Two spaces leave an
    /// empty word between them.
    /// </summary>
    [Theory]
    [InlineData("ice-cream", "ice|cream")]
    [InlineData("Thank you!", "Thank|you")]
    [InlineData("Hello, Tom.", "Hello,|Tom")]
    [InlineData("Yes?!", "Yes?")]
    [InlineData("on  it", "on||it")]
    public void WordByWordSaysTheRowsWordsWithoutTheMarkThatEndsIt(string row, string words) =>
        Assert.Equal(words.Split('|'), GameResultCtrl.WordsOf(row));

    /// <summary>
    /// A score of -1 leaves the word plain. Tobby is near enough to Tobbie to be matched and
    /// replaces it in the text, while elephant matches nothing and cat stays as it is. The link
    /// holds the word's index from 0, and punctuation stays outside the colour.
    /// </summary>
    [Theory]
    [InlineData("Hi, Tobbie!", "hi:-1 Tobby:80", "Hi, <link=\"1\"><color=#33ff33>Tobby</color></link>!")]
    [InlineData("a cat", "a:60 elephant:90", "<link=\"0\"><color=#ff0033>a</color></link> cat")]
    public void UnscoredAndUnmatchedWordsStayPlain(string sentence, string results, string expected)
    {
        var words = results.Split(' ').Select(word => word.Split(':')).Select(word => new CharaObj(word[0], int.Parse(word[1])));
        Assert.Equal(expected, SentenceColours.ChangeText(sentence, [.. words]));
    }

    [Theory, Plays("GameResultFull")]
    public void TheReportIsSmallReadableAndReplacedOnlyAfterAYes(string scene)
    {
        using var game = Rig.Open(scene, game =>
        {
            // The name contains a step up the folder tree. The report must still land directly in
            // the desktop folder, as checked below.
            Data.loginData.data.username = "../王小明";
            Data.runData.sentenceDict.Remove("ZA1U01S03");
            Store.RunData_Sens["ZA1U01S03"] = 0;
            game.Desktop.DesktopFolder = Directory.CreateDirectory(Path.Join(game.DataFolder, "Desktop")).FullName;
        });

        game.Tap("Print");
        var report = Assert.Single(game.Desktop.Opened);
        Assert.Equal(game.Desktop.DesktopFolder, Path.GetDirectoryName(Path.GetFullPath(report)));
        Assert.InRange(new FileInfo(report).Length, 1, 500_000);
        Assert.All(["王小明", "4. bird", "15.", "Words: 3/4", "Time: 4:32"], text => Assert.Contains(text, TextOf(report)));
        Assert.Equal(84, GameResultCtrl.Instance!.pdfData!.score);

        // Replaces the report with a known text, which shows whether a later print wrote over it:
        // No must keep it and Yes must not.
        File.WriteAllText(report, "mine");
        game.Tap("Print");
        game.Wait(3);
        game.Shot("overwrite");
        game.Tap("NoBtn");
        Assert.Equal("mine", File.ReadAllText(report));
        game.Tap("Print");
        game.Tap("YesBtn");
        Assert.Contains("GRADE REPORT", TextOf(report));
        if (Rig.ShotFolder is { } shots)
        {
            File.Copy(report, Path.Join(shots, "GameReport.pdf"), overwrite: true);
        }

        (game.Desktop.DesktopFolder, game.Desktop.HasViewer) = (null, false);
        game.Tap("Print");
        // Without a desktop folder the report goes to the data folder, and without a viewer the
        // page names the file so that it can be found.
        game.WaitForText(Path.GetFileName(Assert.Single(Directory.GetFiles(game.DataFolder, "*.pdf"))));
    }

    [Fact]
    public void TheDialogueReportPrintsSixteenLines()
    {
        using var game = Rig.Connect();
        var start = new DateTime(2024, 5, 3, 13, 5, 7);
        // ZVA12 is read as book 1, unit 2, and printed as ZVA B1 U2. The period ends 893 seconds
        // after 13:05:07, at 13:20:00.
        var report = PDFData.For("Amy", PDFData.UnitLabel("ZVA12"), new StudyPeriod(start, start.AddSeconds(893)));
        (report.score, report.data1, report.data2, report.data3) = (68.9f, "71", "72", "73");
        // Makes one line more than the report prints, each two words longer than the last, so that
        // long lines are tried as well. Line17 must be missing from the text.
        for (var i = 1; i <= 17; i++)
        {
            report.Scores[$"Line{i} " + string.Join(' ', Enumerable.Repeat("talk", 2 * i))] = 50 + i;
        }

        GameResultPrint.CreatDiaPDF(report);
        if (Rig.ShotFolder is { } shots)
        {
            File.Copy(report.path, Path.Join(shots, "DialogueReport.pdf"), overwrite: true);
        }

        var printed = TextOf(report.path);
        Assert.EndsWith("Amy_2024-5-3_01-05-07.pdf", report.path);
        Assert.All(
            ["ZVA B1 U2", "01:05:07~01:20:00 P.M.", "16. Line16", "68", "Fluency: 73"], text => Assert.Contains(text, printed));
        Assert.DoesNotContain("Line17", printed);

        GameResultPrint.Test();
        Assert.Contains("8. Of course!", TextOf(game.Desktop.Opened[^1]));
    }

    private static int MeanStars(Rig game) => game.Find("MeanStars").Get<StarGroupCtrl>()!.Lit;

    /// <summary>
    /// Needs pdftotext on the search path; the dash sends the text to standard output instead of a
    /// file. ReadToEnd returns once the tool closes that output, so the whole text is there.
    /// </summary>
    private static string TextOf(string pdf)
    {
        using var reader = Process.Start(new ProcessStartInfo("pdftotext", [pdf, "-"]) { RedirectStandardOutput = true })!;
        return reader.StandardOutput.ReadToEnd();
    }
}

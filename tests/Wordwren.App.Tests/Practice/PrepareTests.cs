/*
 * Plays the practice screen through a test rig: items are tapped, spoken with a chosen grade, and
 * checked on the screen and in the study data. Each test opens its own Rig, which also keeps the
 * clips heard and the texts evaluated. Read speaks one item and FaceOf reads the face that its
 * grade brought up, while Study gives the stored scores. The data of a run has to be in place
 * before its scene is loaded.
 */
using Wordwren.App.Core;
using Wordwren.App.Hosting;
using Wordwren.App.Look;
using Wordwren.App.Practice;

namespace Wordwren.App.Tests.Practice;

public class PrepareTests
{
    /// <summary>
    /// Looked up anew at each use, so after another unit is run it gives that unit's data. It needs
    /// a running task.
    /// </summary>
    private static StudyData Study => Data.runData.NowTask!.Study;

    [Theory, Plays("Prepare")]
    public void ItemsAreHeardSaidAndGradedAndBeginGoesOnWithoutExercises(string scene)
    {
        using var game = Rig.Open(scene, _ => ZVData.Instance.HasExer = false);
        Data.StartStudyBook();
        // 65.3 seconds are 1 minute and 5 seconds with the fraction dropped. The wait of half a
        // second stays within the same second even if the clock runs, as 65.8 also shows 01:05.
        Data.bookPracticeTime!.book.usetime = 65.3f;
        game.WaitForText("01:05", seconds: 0.5f);
        Assert.False(game.IsShown("DialogueTab"));
        // An item not yet read has no face, which differs from a grade of 0, shown as crying just
        // below.
        Assert.Null(FaceOf(game, "cat"));

        (string, int, string)[] tries =
            [("cat", 0, "crying"), ("dog", 59, "crying"), ("fish", 85, "slightly"), ("bird", 86, "beaming")];
        // The grades sit at the edges: 59 still cries, 85 is the last seen with the slight face
        // and 86 already beams.
        foreach (var (word, grade, face) in tries)
        {
            Read(game, word, grade);
            Assert.Contains(face, FaceOf(game, word));
            Assert.Equal(grade, Study.Words.Single(item => item.id == word).score);
        }

        Read(game, "ZA1U01S01", 90);
        Assert.Equal(90, Study.Sentences[0].score, 0.01);

        // The taps on duck, Begin and Back come while rabbit is still being dealt with. None may
        // take over: Stop appears next and the last text evaluated is rabbit.
        game.Tap("rabbit");
        game.Tap("duck");
        game.Tap("Begin");
        game.Tap("Back");
        game.WaitFor("Stop");
        game.Wait(0.6f);
        game.Shot();
        game.Tap("Stop");
        game.WaitUntil(() => FaceOf(game, "rabbit") is not null);
        Assert.Equal("rabbit", game.Evaluated[^1].Text);
        Assert.Contains(game.Heard, clip => clip.EndsWith("rabbit"));

        game.Tap("Begin");
        game.WaitForScene("GameResult");
        game.WaitForText("3/5");
    }

    [Theory, Plays("PrepareFull")]
    public void DialogueLinesAreReadFromTheirTab(string scene)
    {
        using var game = Rig.Open(scene);

        game.Tap("DialogueTab");
        Assert.Equal((Palette.Title, Color.White), (TabColor(game, "DialogueTab"), TabColor(game, "ReadingTab")));
        Read(game, "ZA1U01D102", 90);
        // The tap goes by the line's id, but what is sent for grading is the sentence itself.
        Assert.Equal(Study.Dialogues[1].sentcence, game.Evaluated[^1].Text);
        Assert.NotNull(FaceOf(game, "ZA1U01D102"));
        Assert.False(game.IsShown("ZA1U01S01"));
        game.Shot();

        game.Tap("ReadingTab");
        Assert.True(game.IsShown("ZA1U01S01"));
        Assert.Equal((Palette.Title, Color.White), (TabColor(game, "ReadingTab"), TabColor(game, "DialogueTab")));
        game.Tap("Back");
        game.WaitForScene("Main_Android");
    }

    private static Color TabColor(Rig game, string tab) => game.Find(tab).Get<SlabLook>()!.Color;

    /// <summary>
    /// The grade of 90 given first is the yardstick: neither the failed evaluation nor the refused
    /// recording may replace it. Reading dog at the end shows that the screen still takes input.
    /// </summary>
    [Fact]
    public void NeitherAnEvaluatorErrorNorAMissingMicrophoneLocksTheScreenOrChangesAGrade()
    {
        using var game = Rig.Open("Prepare");
        Read(game, "cat", 90);

        game.NextEvaluationFails();
        game.Tap("cat");
        game.FinishRecording();
        game.Microphone.IsAvailable = false;
        game.Tap("cat");
        // The missing microphone brings up a dialog, which has to be answered before the screen
        // can be used again.
        game.Tap("YesButton");
        Assert.Equal(90, Study.Words[0].score);

        game.Microphone.IsAvailable = true;
        Read(game, "dog", 70);
        Assert.Equal(70, Study.Words[1].score);
    }

    [Theory, Plays("Prepare")]
    public void EachEditionHasItsLayoutAndAPhonicsParagraphIsReadWhole(string scene)
    {
        using var game = Rig.Open(scene);
        (string Book, string Level, string Unit, string Layout)[] units =
        [
            ("ZV English", "A1", "Colours", "Illustration"),
            ("ZV English Advance", "1", "Space", "ZVAWords"),
            ("ZV Dictionary", "B", BookTool.GetLevelData("ZV Dictionary", "B")!.Units[0].name, "DictionaryPrepare"),
            ("ZV Phonics", "1", "Cat", "ZVAWords"),
        ];
        foreach (var (book, level, unit, layout) in units)
        {
            // The run comes before the load, so that the scene opens on the new unit instead of
            // the last one.
            game.Run(Samples.Run(book, level, unit));
            Stage.Load(scene);
            game.WaitForText(book);
            game.WaitFor(layout);
            game.Shot(book.Split(' ')[^1].ToLowerInvariant());
        }

        // Phonics was the last unit in the loop, so Study is now its data. The count taken here
        // lets the check skip the clips heard before.
        var heardBefore = game.Heard.Count;
        Read(game, Study.Pdata.id, 80);
        // The paragraph goes out as one evaluation of the whole text, though its sentences are
        // played one after another beforehand.
        Assert.Equal(("en.pred.score", Study.Pstr), (game.Evaluated[^1].CoreType, game.Evaluated[^1].Text));
        Assert.Equal(Study.Sentences.Select(item => item.id), game.Heard.Skip(heardBefore).Take(Study.Sentences.Count));
        Assert.Equal(80, Study.Pdata.score);

        Stage.Load("GameResult");
        // The whole paragraph counts as a single item, hence 1/1, and its grade of 80 lights four
        // stars.
        game.WaitForText("1/1");
        game.WaitUntil(() => game.Find("MeanStars").Get<StarGroupCtrl>()!.Lit == 4);
        game.Shot("paragraph-result");
    }

    private static void Read(Rig game, string item, float grade) => game.Say(grade, button: item);

    /// <summary>
    /// Gives null when there is no icon or it is hidden. Otherwise the picture's name tells which
    /// face is shown.
    /// </summary>
    private static string? FaceOf(Rig game, string item) =>
        game.Find(item).Get<PrepareItemCtrl>()!.icon is { Shown: true } face ? face.Picture!.Name : null;
}

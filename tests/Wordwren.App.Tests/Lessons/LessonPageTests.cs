/*
 * Tests the pages of a video lesson, first as one walk from title to result and then one at a
 * time. OpenAt opens a single page and can rewrite its content before it shows. ExplainManage
 * holds the current page, whose key the tests wait for or compare, while gold and scores gather in
 * state shared by the pages, so amounts in the long walk depend on the steps before.
 */
using Wordwren.App.Core;
using Wordwren.App.Lessons;
using static Wordwren.App.Tests.Lessons.LessonPages;

namespace Wordwren.App.Tests.Lessons;

public class LessonPageTests
{
    [Theory, Plays("Explain")]
    public void TheFirstLessonsPagesArePlayedToTheResult(string scene)
    {
        // The walk stays on lesson pages, because SkipGames routes around those that open a game
        // scene.
        using var game = Rig.Open(scene, _ => SkipGames());
        game.Wait(0.5f);
        game.Shot("title");
        Assert.Contains("A1P01", game.Heard);
        Assert.False(game.IsShown("coin"));
        game.Tap("Next");
        game.Wait(5);
        game.Shot();

        game.WaitForPage("say-cat");
        // The first number is the grade of the whole word, and the others grade its parts.
        game.NextGrade(72, 95, 40, 70);
        game.WaitFor("Stop");
        game.Wait(1);
        game.Shot("word");
        game.FinishRecording();
        game.Wait(2);
        game.Shot("word-scored");
        game.Tap("Next");
        game.WaitForPage("say-dog");
        game.FinishRecording();
        game.Tap("Next");

        game.WaitForPage("which");
        // The 72 for cat earns 3 gold, and the 95 that dog gets without a queued grade earns 5.
        Assert.Equal(3 + 5, game.LessonGold);
        game.Tap(game.Option("dog"));
        game.Wait(4);
        game.Shot("quiz");
        // A wrong option leaves the page open, so the child can choose again.
        Assert.Equal("which", PageKey);
        game.Tap(game.Option("fish"));

        game.WaitForPage("choose");
        game.Wait(0.2f);
        game.Shot("branch");
        Assert.True(game.IsShown("VideoPage"));
        game.Tap(game.Option("rabbit"));
        Assert.Equal(("jump", 13), (PageKey, game.LessonGold));

        game.WaitForPage("letter");
        var word = game.Get<FindWordAlphabet_Explain>().text;
        // Link 2 is tapped twice but counts once. Next therefore stays away until link 3 makes the
        // third different link.
        foreach (var position in new[] { 0, 2, 2 })
        {
            game.Tap(word, word.Links[position]);
        }

        Assert.False(game.IsShown("Next"));
        game.Tap(word, word.Links[3]);
        game.Wait(0.5f);
        game.Shot("letter");
        game.Tap("Next");

        game.Wait(0.2f);
        game.Shot("text-quiz");
        Assert.Equal(3, game.All<OnOptionClicked>().Count);
        game.TapText(game.Texts.Single(text => text.EndsWith(".It is a duck.")));

        game.WaitForPage("have");
        // The whole sentence gets 85 and its words get 95, 70 and 30, which is why the second and
        // third words are coloured differently below.
        game.NextGrade(85, 95, 70, 30);
        game.FinishRecording();
        game.Wait(2);
        game.Shot("sentence");
        Assert.Contains("<color=#ff6600>have</color> <color=#ff0033>a</color>",
            game.Get<SentenceSpeakPanel_Explain>().contentText.Text);
        Assert.Equal(85, Data.runTaskData.ElementData("ZA1U01S01", ElementType.Sentence)!.score, 0.01);
        game.Tap("Next");

        game.WaitForPage("chant");
        SingTheChant(game);
        game.Wait(3);
        game.Shot("goodbye");
        Assert.Equal(13 + 5 + 4 + 4, game.LessonGold);
        // The lesson's time counts down, so this is what is left of it at the end.
        Assert.InRange(ExplainManage.explainTime, 300, 600);
        game.Tap("Next");
        game.WaitForScene("GameResult");
    }

    [Fact]
    public void ASegmentStartsAtItsSecondStandsStillInAPauseAndEndsOnce()
    {
        using var game = OpenAt("more", page => (page.start, page.end) = ("0:10", "0:12"));
        var player = game.Get<VideoTimeTest>();
        Assert.InRange(player.Time, 10, 10.1);

        game.Tap("Pause");
        var held = player.Time;
        game.Wait(5);
        Assert.Equal(held, player.Time);

        game.Tap("Continue");
        game.WaitForPage("choose");
        // Had the segment ended twice, the lesson would have moved past the choice by now.
        game.Wait(5);
        Assert.Equal("choose", PageKey);
        Assert.InRange(player.Time, 12, 12.1);
    }

    /// <summary>
    /// The cases are a clip called nowhere, a segment without length, and a start or an end at nine
    /// minutes. Each must still lead on to the next page, or the lesson would hang.
    /// </summary>
    [Theory]
    [InlineData("nowhere", "", "")]
    [InlineData("A1P01", "0:05", "0:05")]
    [InlineData("A1P01", "9:00", "")]
    [InlineData("A1P01", "0:45", "9:00")]
    public void ASegmentEndsWhateverItsClipAndBounds(string video, string start, string end)
    {
        using var game = OpenAt("more", page => (page.video, page.start, page.end) = (video, start, end));
        game.WaitForPage("choose");
    }

    [Fact]
    public void TheSliderSeeksAndTheVideoGoesOnFromThere()
    {
        // Without an end of its own the segment runs to the end of the clip, so the slider's
        // middle is half the clip's length and its right edge finishes the page.
        using var game = OpenAt("meet", page => page.end = "");
        var player = game.Get<VideoTimeTest>();
        var slider = game.Find("Seek");

        game.Drag(game.Find("Knob"), slider);
        Assert.True(player.isPlaying);
        Assert.Equal(Tools.LoadVideoClip("A1P01")!.Length / 2, player.Time, 0.5);

        game.Drag(game.Find("Knob"), slider.ToStage((slider.Box.Right, 0)));
        game.Step(2);
        Assert.Equal("say-cat", PageKey);
    }

    [Fact]
    public void ASkippedVideoStaysUnderItsChoiceButCannotBeSought()
    {
        using var game = OpenAt("more");
        game.Tap("Skip");
        game.Step(2);

        // The picture stays as a background for the choice, but the seek bar goes, since the
        // segment is over.
        Assert.Equal(("choose", true, false), (PageKey, game.IsShown("VideoPage"), game.IsShown("SeekBar")));
    }

    /// <summary>
    /// Content is split at each bar: a picture name fills the image, an mp3 name gives the clip,
    /// and other parts become lines of text.
    /// </summary>
    [Theory]
    [InlineData("Hello", "Hello", false, false)]
    [InlineData("duck.png", null, true, false)]
    [InlineData("Hello|duck.mp3", "Hello", false, true)]
    [InlineData("duck.png|duck.mp3", null, true, true)]
    [InlineData("Hello|there|duck.mp3", "Hello\nthere", false, true)]
    public void AQuestionIsTextPictureAndClipAsItsContentSays(string content, string? text, bool hasPicture, bool speaks)
    {
        using var game = OpenAt("what", page => page.content = content);
        var panel = game.Get<TopicPanel_Explain>();
        Assert.Equal((text, hasPicture), (panel.pText.Shown ? panel.pText.Caption : null, panel.pImage.Shown));

        game.Tap(text is null ? panel.pImage : panel.pText);
        // The clip is heard once when the page opens and once more after the tap.
        Assert.Equal(speaks ? 2 : 0, game.Heard.Count(clip => clip == "duck"));
    }

    [Fact]
    public void TheLastRecordingCountsAndAFailedOneCanBeRepeated()
    {
        using var game = OpenAt("say-cat");
        // The failed attempt leaves the page usable, and of 45 and 85 the later one is kept, which
        // earns 4 gold.
        game.NextEvaluationFails();
        game.FinishRecording();
        game.Say(45);
        game.Say(85);

        game.Tap("ae");
        game.Tap("Close");
        game.Tap("Next");
        game.WaitForPage("say-dog");
        Assert.Equal((4, 85), (game.LessonGold, Data.runTaskData.ElementData("cat", ElementType.Word)!.score));
    }

    [Fact]
    public void AWordPageShowsNeitherThePictureNorTheScoreOfAnother()
    {
        // An older score for dog must not appear before the child has said the word on this page.
        using var game = OpenAt("say-cat", _ => Data.FindStudentWord("dog").score = 13);
        game.Say(72);
        // Drawing a frame gives the player a picture, so that its absence on the next page proves
        // something.
        Renderer.Capture(scale: 0.1f);
        Assert.True(game.Get<VideoPlayer>().HasPicture);
        game.Tap("Next");
        game.WaitForPage("say-dog");

        Assert.False(game.Get<VideoPlayer>().HasPicture, "The cat stayed on the screen of the dog's page.");
        Assert.False(game.IsShown("WordScore"));
        game.Say(45);
        Assert.Equal("45/", game.TextOf("WordScore/Score"));
    }

    [Fact]
    public void APageSkippedInMidRecordingLeavesTheNextItsOwnScore()
    {
        using var game = OpenAt("say-cat");
        // The 25 belongs to the recording that the skip cuts off. If it arrived late, it would
        // stand in place of the 65 for dog.
        game.NextGrade(25);
        game.WaitFor("Stop");
        game.Tap("Skip");
        game.WaitFor("Stop");
        game.NextGrade(65);
        game.FinishRecording();

        Assert.Equal(("say-dog", 65), (PageKey, Data.runTaskData.runScore));
    }

    /// <summary>
    /// Links each page past a following game to the game's own successor. It looks one page ahead
    /// and changes only P, so pages that lead nowhere or to another lesson page stay as they are.
    /// </summary>
    private static void SkipGames()
    {
        var script = ExplainManage.explainDataObj;
        foreach (var page in script.explainobjlist)
        {
            if (script.FindExplainItem(page.P) is { } next && next.Scene() != ExplainManage.explainName)
            {
                page.P = next.P;
            }
        }
    }

    private static void SingTheChant(Rig game)
    {
        Assert.False(game.CanTap("Start"));
        game.Wait(5);
        game.Shot("chant-intro");
        game.Tap("Start");
        game.Shot("chant-teach");
        game.Tap("PlaySong");
        // The song has four lines, each with its own recording. They are joined into one of about
        // 16 seconds, which is four seconds a line.
        for (var line = 0; line < 4; line++)
        {
            game.Tap("Record");
            game.Wait(1.5f);
            game.Shot("chant-singing");
        }

        game.Tap("PlaySong");
        game.WaitFor("Next");
        game.Wait(0.8f);
        game.Shot("chant-done");
        // Playing the finished song plays the four recordings and nothing else that was recorded.
        Assert.Equal(4, game.Heard.Count(clip => clip == "recording"));
        Assert.Equal(16, Data.runData.singRecords["Pets chant"].Length, 0.1);
        game.Tap("Next");
    }
}

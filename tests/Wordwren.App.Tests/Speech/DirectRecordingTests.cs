/*
 * Drives the recorder directly in a bare speaking scene and checks what it reports back. OpenBare
 * registers three callbacks, for the state, the seconds and the finished grade, and they all write
 * to one list, so that a test can compare both the reports and their order. The last test goes
 * past the recorder's start and hands over a clip that has already ended.
 */
using Wordwren.App.Speech;
using static Wordwren.App.Speech.AiEngine.RecordType;
using static Wordwren.App.Tests.Speech.SpeakingScene;

namespace Wordwren.App.Tests.Speech;

public class DirectRecordingTests
{
    private readonly List<string> told = [];

    private static GlobalRecordMark Recorder => GlobalRecordMark.Get;

    [Fact]
    public void AParagraphIsRecordedBetweenTwoTapsAndComesBackBySentence()
    {
        const string Text = "I see 1 cat. It is fat.";
        using var game = OpenBare();
        // The first number is the overall grade and the next one goes to the first word. The 79.9
        // is reported as 79, so the fraction is cut off, not rounded.
        game.NextGrade(79.9f, 50);
        Recorder.StartRecord(Text, PARAGRAPH);
        game.Wait(1);
        // A second call during a recording stops it, which gives the clip of about one second
        // checked below.
        Recorder.StartRecord(Text, PARAGRAPH);
        game.FinishRecording();

        Assert.Equal(["7.5 s", "True", "False", "grade 79"], told);
        Assert.Equal([4, 3], Recorder.ParData.details.Select(sentence => sentence.words.Count));
        Assert.Equal(new PWordItem("I", 50), Recorder.ParData.details[0].words[0]);
        Assert.Equal(1, SpeechEval.GetRecordAudio()!.Length, tolerance: 0.05f);
        // Removing the line breaks turns the literal into the one-line JSON that is sent. The
        // comparison is by text, so the order of the keys counts too.
        Assert.Equal(
            """
            {"coreProvideType":"cloud","app":{"userId":"demo"},
            "audio":{"audioType":"wav","channel":1,"sampleBytes":2,"sampleRate":16000},
            "request":{"coreType":"en.pred.score","result":{"details":{"word":1,"gop_adjust":0,"ext_cur_wrd":0}},
            "refText":"I see 1 cat. It is fat."}}
            """.ReplaceLineEndings(""),
            game.Evaluated[0].RequestJson);
    }

    [Fact]
    public void NothingFollowsACancelOrAMissingMicrophoneAndAnErrorIsGradedZero()
    {
        using var game = OpenBare();
        game.Microphone.IsAvailable = false;
        Recorder.StartRecord("cat", WORD);
        Assert.True(game.Shows("缺少录音设备"));
        game.TapText("取消");
        game.Microphone.IsAvailable = true;
        Recorder.StartRecord("cat", WORD);
        Recorder.CancelRecord();
        // Waiting 3 seconds goes past the announced 2, so a stop or grade that came in spite of
        // the cancel would be in the list.
        game.Wait(3);
        Assert.Equal(["2 s", "True"], told);

        game.NextEvaluationFails();
        Recorder.StartRecord("dog", WORD);
        game.FinishRecording();
        Assert.Equal("grade 0", told[^1]);
    }

    [Fact]
    public void AFinishedClipCanBeEvaluated()
    {
        using var game = OpenBare();
        AiEngineManager.Instance.StartRecordInWin(2.5f, null);
        game.Wait(3);
        AiEngineManager.Instance.StopRecordInWin("cat.", WORD, null);
        game.FinishRecording();

        Assert.Equal(["grade 95"], told);
        // The full stop reaches the evaluator as a space, and the limit of 2.5 seconds gives a
        // clip of 2.
        Assert.Equal(("cat ", 2), (game.Evaluated[0].Text, game.Evaluated[0].Seconds));
    }

    private Rig OpenBare()
    {
        var game = Open(Bare);
        // The grade is read when the callback runs, so each entry holds the result of that moment.
        Recorder.Init(
            state => told.Add($"{state}"), seconds => told.Add($"{seconds} s"), () => told.Add($"grade {Recorder.OverallGrade}"));
        return game;
    }
}

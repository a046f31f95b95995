/*
 * Drives the voice panel through evaluations that go wrong, on the scene that SpeakingScene.Open
 * loads. Ask sets the static SpeechEval text and binds the Record button, then the rig feeds in a
 * spoiled reply, a missing device, a throwing callback or a scene change. The checks read the
 * scene's Grades and Failures together with the static run data, so the order matters: the text
 * has to be set before Record is tapped.
 */
using System.Text.Json.Nodes;
using Wordwren.App.Core;
using Wordwren.App.Speech;
using static Wordwren.App.Speech.AiEngine.RecordType;
using static Wordwren.App.Tests.Speech.SpeakingScene;

namespace Wordwren.App.Tests.Speech;

public class SpeechFailureTests
{
    /// <summary>
    /// Each entry spoils a reply in place before the app reads it; the last one throws instead,
    /// standing for a failure that carries no error number of its own.
    /// </summary>
    private static readonly Dictionary<string, Action<JsonObject>> BadReplies = new()
    {
        ["error"] = reply => (reply["errId"], reply["error"]) = (7, "no"),
        ["no grade"] = reply => reply.Remove("result"),
        ["unknown kind"] = reply => reply["params"]!["request"]!["coreType"] = "en.song",
        ["crash"] = _ => throw new InvalidOperationException("out of tune"),
    };

    /// <summary>
    /// A reply error shows its own number and text, an exception shows -1 with its message, and
    /// both a missing result and an unknown kind end in the same hint.
    /// </summary>
    [Theory]
    [InlineData("error", "7 no")]
    [InlineData("no grade", "Unsupported RecordType")]
    [InlineData("unknown kind", "Unsupported RecordType")]
    [InlineData("crash", "-1 out of tune")]
    public void ABadReplyKeepsTheOldGradeAndAllowsAnotherTry(string kind, string hint)
    {
        using var game = Open();
        var scene = Ask(game, "cat");
        // This first grade is what the failed attempt must leave untouched: 70 stays both in
        // WordGrade and in the run data.
        game.Say(70);
        game.NextReply(BadReplies[kind]);
        game.Tap("Record");
        game.FinishRecording();
        game.Wait(0.5f);

        Assert.True(game.Shows("评测发生了错误：" + hint));
        Assert.Equal((70, 70, 1), (SpeechEval.WordGrade, ZVData.Instance.RunData_Words["cat"], scene.Failures));
        Assert.False(scene.Voice.IsCalculating);
        game.Say(88);
        // The failed attempt went to OnEvaluationFailed and not to Callback, so the list holds no
        // third entry.
        Assert.Equal([70, 88], scene.Grades);
    }

    [Theory]
    [InlineData(false, "Microphone not detected")]
    [InlineData(true, "语音评测无法启动：The speech model is missing")]
    public void ARefusedStartIsExplainedAndFreesTheScene(bool hasMicrophone, string message)
    {
        // The evaluator factory throws in both rows, so the first row also shows that a missing
        // microphone is the message the pupil gets when both are wanting.
        using var game = Open(options: new()
        {
            Services = services => services with { CreateEvaluator = _ => throw new IOException("The speech model is missing.") },
        });
        game.Microphone.IsAvailable = hasMicrophone;
        var scene = Ask(game, "Tobby");
        game.Tap("Record");
        game.Shot(hasMicrophone ? "no-engine" : "no-microphone");
        Assert.True(game.Shows(message));
        game.Tap("YesButton");

        // Any of these flags left true would keep the scene locked after the dialog is closed.
        Assert.All([Aiengine1.IsRun, scene.Voice.IsCalculating, scene.Voice.isClick, RecordTools.isTime], Assert.False);
        Assert.Equal((1, "Tobby"), (scene.Failures, SpeechEval.SentText));
        Assert.True(game.CanTap("Record"));
    }

    [Fact]
    public void AGradeIsFiledUnderTheTextThatWasRecorded()
    {
        using var game = Open();
        Ask(game, "cat");
        game.Tap("Record");
        // A start during a running recording is turned down and must not touch the text already
        // being recorded.
        Assert.False(SpeechEval.StartRecord("dog", SENTENCE, 5));
        Assert.Equal("cat", SpeechEval.SentText);
        // Changing the shared text in mid-recording checks that the grade is filed under the text
        // held since the start, "cat", and not under the current one.
        SpeechEval.SentText = "fish";
        game.FinishRecording();

        Assert.Equal("cat", Assert.Single(game.Evaluated).Text);
        Assert.Equal(["cat"], ZVData.Instance.RunData_Words.Keys);
        Assert.Equal(["cat"], Data.studentWordBank.wordbank.Select(entry => entry.word));
    }

    [Fact]
    public void AGameThatThrowsInItsCallbackIsToldOnceAndGetsTheNextGrade()
    {
        using var game = Open();
        var scene = Ask(game, "cat");
        scene.OnGrade = () => throw new InvalidOperationException("clumsy");
        // Callback adds the grade before it invokes OnGrade, so a single 40 in the list below
        // proves that the throwing game was called once and not again as a failure.
        Assert.Contains("clumsy", Assert.Throws<RigException>(() => game.Say(40)).Message);

        scene.OnGrade = null;
        game.Say(80);
        Assert.Equal([40, 80], scene.Grades);
    }

    [Fact]
    public void ASentenceWithoutAnIdIsGradedButNeitherStoredNorUploaded()
    {
        using var game = Open();
        // Ask leaves the id at its default, the empty string, so there is no key to file the
        // sentence under.
        var scene = Ask(game, "I like cats.", SENTENCE);
        game.Say(70);
        game.Step(3);

        Assert.Single(scene.Grades);
        Assert.Empty(ZVData.Instance.RunData_Sens);
        Assert.Empty(game.Network.Sent("setBookPractice"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingTheSceneDropsItsEvaluation(bool hasStopped)
    {
        using var game = Open();
        var first = Ask(game, "cat");
        game.Tap("Record");
        // The scene is left half a second into the recording, either still recording or, when
        // hasStopped is true, with the stopped recording already handed on.
        first.After(0.5f, () =>
        {
            if (hasStopped)
            {
                first.Voice.onStopButtonClicked();
            }

            Stage.Load(Speaking);
        });
        game.WaitUntil(() => first.IsDestroyed);
        Assert.False(game.Microphone.IsRecording);

        var second = Ask(game, "dog");
        // Three seconds give a late reply for "cat" time to turn up in the new scene, where it
        // must not be counted.
        game.Wait(3);
        Assert.Empty(second.Grades);
        game.Say();
        Assert.Equal(["dog"], ZVData.Instance.RunData_Words.Keys);
    }
}

/*
 * Tests the second speech engine: how its requests are written, how its replies become our grades
 * and pieces, and how the bridge runs it on a clip. Evaluate takes the engine through a whole
 * evaluation, and the results are then read from the shared SpeechEval. NextGrade or NextReply has
 * to come first, as it sets the answer to the evaluation that follows.
 */
using Wordwren.App.Core;
using Wordwren.App.Speech;
using Wordwren.App.Speech.SecondEngine;
using static Wordwren.App.Speech.AiEngine;

namespace Wordwren.App.Tests.Speech;

public class SecondEngineTests
{
    /// <summary>
    /// 8000 samples at 16000 a second make the half second that the bridge test expects.
    /// </summary>
    private static readonly AudioClip Silence = new("silence", new short[8000], 16000);

    /// <summary>
    /// The engine's overall can be raised: for sun 85 becomes 100 and 70 becomes 90, while fox
    /// keeps its 70. The x of fox gives two sounds, k and s.
    /// </summary>
    [Theory]
    [InlineData("sun", 85, 100, "s ah n")]
    [InlineData("sun", 70, 90, "s ah n")]
    [InlineData("fox", 70, 70, "f oh k s")]
    public void AWordIsGradedAndItsSoundsComeBackUnderOurNames(string word, int overall, int grade, string sounds)
    {
        using var game = SpeakingScene.Open();
        game.NextGrade(overall);
        Evaluate(game, word, RecordType.WORD);

        Assert.Equal(grade, Data.FindStudentWord(word).score);
        Assert.Equal(sounds, string.Join(' ', SpeechEval.Charalist.Select(phone => phone.chara)));
        // The raw result keeps the engine's own name "oo", whereas the list of sounds above has
        // "oh" for it.
        Assert.Equal(word == "fox", SpeechEval.Result.Contains("\"oo\""));
    }

    [Fact]
    public void ASentenceComesBackCharacterForCharacter()
    {
        using var game = SpeakingScene.Open();
        game.NextGrade(80, 90, 40);
        Evaluate(game, "Say \"hi\".", RecordType.SENTENCE);

        // Spaces, quotes and the full stop are pieces of their own with -1 for no grade, so
        // joining the pieces gives the text back exactly.
        Assert.Equal(
            [("Say", 90), (" ", -1), ("\"", -1), ("hi", 40), ("\"", -1), (".", -1)],
            SpeechEval.Charalist.Select(piece => (piece.chara, piece.score)));
        Assert.Equal(80, SpeechEval.WordGrade, 0.01f);
    }

    /// <summary>
    /// At 29 the grade drops to 0 and the recognised text is emptied as well. At 30 both are kept.
    /// </summary>
    [Theory]
    [InlineData(29, 0, "")]
    [InlineData(30, 30, "a dog")]
    public void AChoiceCountsFromThirtyUp(int overall, int grade, string recognised)
    {
        using var game = SpeakingScene.Open();
        game.NextReply(reply => (reply["result"]!["overall"], reply["result"]!["rec"]) = (overall, "a dog"));
        Evaluate(game, "a cat|a dog", RecordType.LIMITED);

        Assert.Equal((grade, recognised), (SpeechEval.WordGrade, SpeechEval.SentRec));
    }

    /// <summary>
    /// The strings are compared whole, so the order of the keys matters. The leading space in some
    /// parts keeps the JSON quote apart from the quotes that open the literal, and Trim removes it.
    /// </summary>
    [Fact]
    public void ASentenceRequestHasTheEnginesKeysInItsOrder() => Assert.Equal(
        """{"coreProvideType":"cloud","app":{"userId":"amy_Amy","warrantId":"w"},"""
        + """ "audio":{"audioType":"wav","sampleRate":16000,"channel":1,"sampleBytes":2},""".Trim()
        + """ "request":{"coreType":"en.sent.score","rank":100,"precision":1,"refText":"Hi."},""".Trim()
            + """ "outputPhones":1,"phdet":1}""".Trim(),
        AltEvalFormat.Request(AltEvalFormat.CoreTypeOf(RecordType.SENTENCE), "Hi.", "amy_Amy", "w"));

    [Fact]
    public void TheBridgeScoresAClipAndLeavesNoRecordingBehind()
    {
        using var game = SpeakingScene.Open();
        Constants.isAiEngine = false;
        var bridge = AndroidAltEval.Get;
        bridge.Init();
        game.NextGrade(64);
        bridge.Run("I have a cat. It is small.", RecordType.PARAGRAPH, "amy");
        bridge.Feed(Silence);
        // The folder exists while the clip is being evaluated and must be gone once the grade has
        // arrived.
        Assert.True(Directory.Exists(AndroidAltEval.savePath));
        game.WaitUntil(() => game.Get<SpeakingScene>().Grades is [64]);

        Assert.Equal(0.5f, game.Evaluated[0].Seconds);
        Assert.False(Directory.Exists(AndroidAltEval.savePath));
    }

    private static void Evaluate(Rig game, string text, RecordType type)
    {
        Constants.isAiEngine = false;
        // The scene asks before the engine runs, so that it is there to receive the grade. The
        // wait below expects exactly one grade, so this helper fits one call for each game.
        var scene = SpeakingScene.Ask(game, text, type);
        var engine = new AltEvalEngine(new LocalAltEvalLibrary());
        engine.Run(text, type, "warrant");
        engine.Feed(Silence.ToWav());
        engine.Stop();
        game.WaitUntil(() => scene.Grades.Count == 1);
        // The engine is deleted only after the grade has come, as the result arrives some time
        // after Stop.
        engine.DeleteEngine();
    }
}

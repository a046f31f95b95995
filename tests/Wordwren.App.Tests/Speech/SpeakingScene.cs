using Wordwren.App.Hosting;
using Wordwren.App.Look;
using Wordwren.App.Practice;
using Wordwren.App.Speech;

namespace Wordwren.App.Tests.Speech;

/// <summary>A scene with every piece of the voice panel, and a game that only notes what it is told.</summary>
internal sealed class SpeakingScene : GameModule
{
    public const string Speaking = "Speaking";
    public const string Bare = "Bare";

    public required VoiceModule Voice { get; init; }

    public required SubScores Parts { get; init; }

    public List<float> Grades { get; } = [];

    public int Failures { get; private set; }

    public Action? OnGrade { get; set; }

    /// <summary>Opens the scene on a book's run, or the bare one that has no speech controller.</summary>
    public static Rig Open(string name = Speaking, RigOptions? options = null)
    {
        var game = Rig.Connect(options);
        game.Run(Samples.Run("ZV English", "A1", "Pets"));
        Stage.Catalogue = scene => scene == Bare ? _ => { } : Build;
        Stage.Load(name);
        game.WaitForScene(name);
        return game;
    }

    /// <summary>Makes the record button ask for this text.</summary>
    public static SpeakingScene Ask(Rig game, string text, AiEngine.RecordType type = AiEngine.RecordType.WORD, string id = "")
    {
        var scene = game.Get<SpeakingScene>();
        (SpeechEval.SentText, SpeechEval.SentenceID) = (text, id);
        scene.Voice.recordButton.SetHandler(() => scene.Voice.onRecordButtonClicked(type));
        return scene;
    }

    public override void Callback()
    {
        Grades.Add(SpeechEval.WordGrade);
        Parts.Refresh();
        OnGrade?.Invoke();
    }

    public override void OnEvaluationFailed() => Failures++;

    public override void StartScene()
    {
        // None of a real game's opening: no top bar, no run.
    }

    private static void Build(Scene scene)
    {
        var canvas = scene.Layer("Canvas");
        Backdrop.Meadow.AddTo(canvas);
        var controller = CoreEngine.Install(scene);
        var voice = canvas.AddSlab("Desk", (0, -350), (700, 280)).AddRecordButton(Point.Zero);
        voice.AddModelButton((-220, 0));
        voice.AddReplayButton((220, 0));
        voice.AddWordResult(canvas, (-350, 100));
        var parts = canvas.AddSlab("Sentence", (350, 100), (620, 330)).AddSubScores(Point.Zero);
        controller.Node.Add(new SpeakingScene { Voice = voice, Parts = parts });
    }
}

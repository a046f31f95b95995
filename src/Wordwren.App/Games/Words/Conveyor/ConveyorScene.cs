/*
 * Assembles the conveyor game. Build creates a stage with the Factory backdrop, hangs the belt and
 * two foxes on the stage's field, and hands the finished game to that stage to run. Entry pairs
 * Build with a callback that fetches the lesson samples only when it is invoked.
 */
namespace Wordwren.App.Games.Words.Conveyor;

/// <summary>A toy factory: the belt in the middle, and a fox with a crate on either side.</summary>
internal static class ConveyorScene
{
    private static readonly Backdrop Factory = new(
        "Conveyor/factory",
        new("teddy-bear", (-850, 262), 130),
        new("locomotive", (-700, 260), 130),
        new("drum", (-560, 250), 110),
        new("nesting-dolls", (560, 255), 120),
        new("robot", (700, 255), 120),
        new("rocket", (850, 258), 125),
        new("kite", (-865, 40), 140),
        new("wrapped-gift", (-870, -400), 140),
        new("package", (875, -250), 140),
        new("yo-yo", (-730, -480), 80),
        new("automobile", (850, -450), 140));

    public static SceneEntry Entry => GameSamples.Entry("Conve", Build, () => LessonSamples.ForScene("Conve"));

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Factory);
        // The foxes stand 1000 units apart and each target is 480 wide, which leaves 520 units
        // between them for the belt.
        var game = new ConveGame
        {
            belt = ConveyorBelt.AddTo(stage.Field),
            foxes =
            [
                LetterFox.AddTo(stage.Field, "fox1", (-500, -130), "crate-blue"),
                LetterFox.AddTo(stage.Field, "fox2", (500, -130), "crate-green"),
            ],
        };
        game.RunOn(stage);
    }
}

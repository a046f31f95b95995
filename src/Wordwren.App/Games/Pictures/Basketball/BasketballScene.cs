/*
 * Puts the basketball game together: backdrop, shooter, exit and controller, which the stage then
 * runs. Entry hands Build and the sample lesson over as delegates, and one name serves the scene,
 * its samples and its explanation.
 */
namespace Wordwren.App.Games.Pictures.Basketball;

/// <summary>The school gym: hoops along the wall, and the panda at the free-throw line.</summary>
internal static class BasketballScene
{
    private const string Name = "BasketballGame";

    /// <summary>
    /// At full size four cells of Hoop.Cell fit across, 4 x 430 = 1720 of 1840, and one row of 390
    /// in the height of 470.
    /// </summary>
    private static readonly Rect Wall = new((0, 170), (1840, 470));

    private static readonly Backdrop Gym = new(
        "Basketball/gym",
        new("trophy", (0, 465), 120),
        new("star", (-105, 480), 56),
        new("star", (105, 480), 56),
        new("hamster", (-890, -52), 90),
        new("pig-face", (-770, -52), 90),
        new("monkey-face", (770, -52), 90),
        new("mouse-face", (890, -52), 90),
        new("rabbit-face", (-870, -164), 108),
        new("bear", (-750, -162), 108),
        new("frog", (-630, -162), 104),
        new("fox", (630, -162), 108),
        new("koala", (750, -162), 108),
        new("tiger-face", (870, -162), 108),
        new("basketball", (-840, -440), 110),
        new("basketball", (-735, -465), 100),
        new("megaphone", (660, -450), 110));

    public static SceneEntry Entry => GameSamples.Entry(Name, Build, () => LessonSamples.ForScene(Name));

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Gym);
        // The seats are a function because their number is known only when the controller has
        // loaded the lesson's distinct words.
        var game = new BasketballGameCtrl
        {
            createSeats = count => Seating.In(Wall, count, Hoop.Cell).AddTo(stage.Field),
            shooter = Shooter.AddTo(stage.Front, (0, -320)),
            exit = PageExit.AddTo(stage.Front, trophyAt: Wall.Centre),
        };
        stage.Run(game, explanation: Name);
    }
}

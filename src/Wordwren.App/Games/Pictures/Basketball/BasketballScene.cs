namespace Wordwren.App.Games.Pictures.Basketball;

/// <summary>The school gym: hoops along the wall, and the panda at the free-throw line.</summary>
internal static class BasketballScene
{
    private const string Name = "BasketballGame";

    private static readonly Rect Wall = new((0, 170), (1840, 470));

    private static readonly Backdrop Gym = new(
        "Basketball/gym",
        new("rabbit-face", (-860, -98), 104),
        new("bear", (-740, -96), 104),
        new("frog", (-620, -94), 100),
        new("fox", (620, -96), 104),
        new("koala", (740, -96), 104),
        new("tiger-face", (860, -96), 104),
        new("basketball", (-840, -440), 110),
        new("basketball", (-735, -465), 100),
        new("megaphone", (520, -440), 110));

    public static SceneEntry Entry => GameSamples.Entry(Name, Build, () => LessonSamples.ForScene(Name));

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Gym);
        var game = new BasketballGameCtrl
        {
            createSeats = count => Seating.In(Wall, count, Hoop.Cell).AddTo(stage.Field),
            shooter = Shooter.AddTo(stage.Front, (0, -320)),
            exit = PageExit.AddTo(stage.Front, trophyAt: Wall.Centre),
        };
        stage.Run(game, explanation: Name);
    }
}

/*
 * Lays out the three panels that WordGameLCtrl moves between: a row of pictures to choose from, a
 * card for saying the word again, and a gallery of playable pictures. Build creates the nodes,
 * then the game that takes them, and last the buttons that call back into that game. WordGameSCtrl
 * loads this scene by its Name once its own words are done.
 */
namespace Wordwren.App.Games.Words.SayThenListen;

/// <summary>The listen stage: a canyon that calls the child's own words back.</summary>
internal static class EchoCanyonScene
{
    public const string Name = "WordGAMEL";

    /// <summary>
    /// The choice row and the gallery can share this area because WordGameLCtrl shows the gallery
    /// only when no words are left, and hides the choice row at that moment.
    /// </summary>
    private static readonly Rect Floor = new((0, 60), (1640, 620));

    private static readonly Backdrop Canyon = new(
        "SayThenListen/canyon",
        new("eagle", (130, 450), 120),
        new("cactus", (-860, -270), 200),
        new("llama", (-760, -410), 220, Mirrored: true),
        new("lizard", (-900, -480), 70),
        new("swan", (40, -440), 150),
        new("duck", (30, -300), 80),
        new("two-hump-camel", (520, -330), 240),
        new("cactus", (730, -260), 130),
        new("rock", (420, -485), 80),
        new("hedgehog", (600, -480), 90));

    public static SceneEntry Entry => GameSamples.Entry(Name, Build, Sample);

    /// <summary>
    /// The lesson is set up under the name of the say stage, and must be ready before GameWords is
    /// read. InitData then receives the words, as it does when WordGameSCtrl begins.
    /// </summary>
    private static IEnumerable<Wait> Sample()
    {
        yield return Wait.For(LessonSamples.ForScene(ParrotIslandScene.Name));
        WordGameSLManager.InitData(LessonContent.GameWords());
    }

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Canyon);
        var card = stage.Field.AddSlab("Light2", (0, 50), (460, 440), radius: 44);
        card.Add(new EasesIn());
        var echo = stage.Field.AddChild("Echo", (-500, -350));
        var game = new WordGameLCtrl
        {
            light1 = PictureRow.AddTo(stage.Field, "Light1", Floor, playable: false),
            light2 = card,
            light3 = PictureRow.AddTo(stage.Field, "Light3", Floor, playable: true),
            wordIma_Light2 = card.AddImage("Picture", null, Point.Zero, (340, 340)),
            echo = echo,
            tally = StarTally.AddTo(stage.Field),
            exit = PageExit.AddTo(stage.Front, trophyAt: null),
            recordPanelCtrl = stage.AddRecordPanel(),
        };
        card.AddMark(right: true, (210, 200), 96);
        // The handlers are methods of game, so these buttons can only be added once it exists,
        // although their parents had to be made before it.
        card.AddRoundButton("PlayAndRecord", Icon.Replay, (215, -190), Palette.Navigate, game.PlayAndRecord, size: 112);
        echo.AddImage("Rings", Art.Drawing("SayThenListen/echo"), (0, -4), (280, 280));
        echo.AddRoundButton("Play", Icon.Headphones, Point.Zero, Palette.Title, game.PlayWordClip, size: 150);
        // The two picture rows are missing here because PictureRow.AddTo already hides them.
        card.Shown = echo.Shown = game.exit.Shown = false;
        stage.Run(game, explanation: Name);
    }
}

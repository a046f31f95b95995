/*
 * Sets up the beach and hands WordGameSCtrl the parts it controls: the parrot, the star tally, the
 * word card and the record panel. The parts are made inside the initializer, since none of them
 * needs a reference to the game.
 */
namespace Wordwren.App.Games.Words.SayThenListen;

/// <summary>The say stage: the word on a signpost on the beach, and the parrot on its perch.</summary>
internal static class ParrotIslandScene
{
    /// <summary>
    /// Also the key that LessonSamples gets for the words, here and in EchoCanyonScene, so both
    /// stages draw on the same sample.
    /// </summary>
    public const string Name = "WordGAMES";

    private static readonly Backdrop Island = new(
        "SayThenListen/island",
        new("Art/cloud", (-420, 310), 220),
        new("sailboat", (-400, 110), 130),
        new("spouting-whale", (850, -40), 130),
        new("palm-tree", (-740, 30), 600),
        new("coconut", (-600, -300), 100),
        new("hibiscus", (-860, -330), 110),
        new("crab", (-500, -440), 130),
        new("spiral-shell", (470, -450), 90),
        new("hibiscus", (850, -440), 130));

    public static SceneEntry Entry => GameSamples.Entry(Name, Build, () => LessonSamples.ForScene(Name));

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Island);
        var game = new WordGameSCtrl
        {
            parrot = Parrot.AddTo(stage.Field, (560, 20)),
            tally = StarTally.AddTo(stage.Field),
            wordCard = WordCards.AddTo(stage.Front, (0, 120), (520, 500)),
            recordPanelCtrl = stage.AddRecordPanel(),
        };
        stage.Run(game, explanation: Name);
    }
}

/*
 * Offers two variants of the same game, which share Build and differ in their MoleField and
 * samples. Build makes one mole for each of the field's holes and keeps their order, which matters
 * because in a lesson the game deals words to the moles in that order.
 */
namespace Wordwren.App.Games.Words.Moles;

/// <summary>Five holes in a field; the word card above, the record panel below.</summary>
internal static class WhackAMoleScene
{
    public static SceneEntry[] Entries =>
    [
        GameSamples.Entry("WhackAMole", scene => Build(scene, MoleField.Meadow)),
        GameSamples.Entry("WhackAMole2", scene => Build(scene, MoleField.Moon), GameSamples.Pets),
    ];

    private static void Build(Scene scene, MoleField field)
    {
        var stage = GameStage.Create(scene, field.Backdrop);
        var game = new WhackAMole
        {
            img1 = field.Visitor.AddTo(stage.Field),
            img2 = field.Sleeper.AddTo(stage.Field),
            moles = [.. field.Holes.Select(hole => Mole.AddTo(stage.Field, hole, field))],
            wordCard = WordCards.AddTo(stage.Front, (0, 338), (400, 340)),
            recordPanelCtrl = stage.AddRecordPanel(),
        };
        // Only one of the two pieces of scenery shows at a time. CreateMole chooses again at each
        // deal by the number of words.
        game.img2.Hide();
        stage.Run(game, explanation: scene.Name);
    }
}

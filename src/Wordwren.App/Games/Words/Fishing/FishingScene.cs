/*
 * Assembles the fishing game over the Pond backdrop. Build puts the fish and the hooks into two
 * groups on the field, wraps them in their controllers, adds the word card and the record panel,
 * and runs the game on the stage. A fish's direction ties the two groups together, since it also
 * chooses the hook that comes for it.
 */
namespace Wordwren.App.Games.Words.Fishing;

/// <summary>A pond seen from the side: a cat angles from the jetty, a bear from a boat, and five fish swim below.</summary>
internal static class FishingScene
{
    private static readonly Backdrop Pond = new(
        "Fishing/pond",
        new("Art/cloud", (-380, 370), 150),
        new("Art/cloud", (420, 390), 130),
        new("bucket", (-880, 222), 84),
        new("lotus", (300, 158), 76),
        new("duck", (-300, 158), 84, Mirrored: true),
        new("crab", (-130, -470), 100),
        new("spiral-shell", (190, -490), 70),
        new("snail", (-800, -490), 70));

    public static SceneEntry Entry => GameSamples.Entry("Fishing", Build);

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Pond);
        var shoal = stage.Field.AddGroup("Fishes");
        var hooks = stage.Field.AddGroup("Hooks");
        // Words are dealt in the order of this list, so with three words the lower pair stays
        // away. A fish's direction should match its side: LEFT calls the hook under the rod tip at
        // -440, RIGHT the one at 440. The middle fish counts as LEFT.
        var game = new FishingGameCtrl
        {
            fishesCtrl = new(
            [
                FishCtrl.AddTo(shoal, (0, -30), Direction.LEFT, Color.Hex(0xFFCB3D)),
                FishCtrl.AddTo(shoal, (-620, -50), Direction.LEFT, Color.Hex(0xFF8A4C)),
                FishCtrl.AddTo(shoal, (620, -50), Direction.RIGHT, Color.Hex(0xFF8FB8)),
                FishCtrl.AddTo(shoal, (-570, -300), Direction.LEFT, Color.Hex(0xC3A0FF)),
                FishCtrl.AddTo(shoal, (570, -300), Direction.RIGHT, Color.Hex(0x9BE564)),
            ]),
            fishHookCtrl = hooks.Add(new FishHookCtrl(
                FishHook.AddTo(hooks, rodTip: (-440, 350)),
                FishHook.AddTo(hooks, rodTip: (440, 350)))),
            wordCard = stage.AddWordCard(at: (0, 330)),
            recordPanelCtrl = stage.AddRecordPanel(),
        };
        stage.Run(game, explanation: scene.Name);
    }
}

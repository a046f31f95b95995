/*
 * Lists the three variants of the wheel game and assembles the stage of each from its
 * WheelSetting. Build creates the backdrop, the toy if there is one, the sign, the wheel and the
 * record panel, and hands the last three to a TurntableGameCtrl. The game is run last, when
 * everything it refers to is in place.
 */
namespace Wordwren.App.Games.Pictures.Turntable;

/// <summary>The wheel on the right; on the left a sign for its word, over the record panel.</summary>
internal static class TurntableScene
{
    /// <summary>
    /// Shared by the sign and the record panel, so that both stay centred on one column.
    /// </summary>
    private const float SignX = -560;
    private const string Invitation = "Spin the wheel!\n点一点，转起来";

    public static SceneEntry[] Entries =>
    [
        GameSamples.Entry("Turntable", scene => Build(scene, WheelSetting.Circus)),
        GameSamples.Entry("Turntable2", scene => Build(scene, WheelSetting.Ship), GameSamples.Pets),
        GameSamples.Entry("Turntable3", scene => Build(scene, WheelSetting.Kitchen)),
    ];

    private static void Build(Scene scene, WheelSetting setting)
    {
        var stage = GameStage.Create(scene, setting.Backdrop);
        // Only Circus has a Toy; for the other settings the pattern fails on null and nothing is
        // added.
        if (setting.Toy?.AddTo(stage.Field) is { } toy)
        {
            toy.MakeButton(toy.Add(new TurntableCtrl()).OnClick);
        }

        var sign = stage.Field.AddSlab("Sign", (SignX, -40), (600, 180), radius: 48);
        var game = new TurntableGameCtrl
        {
            turntable = WordWheel.AddTo(stage.Field, (270, -50), setting),
            recordText = sign.AddLabel("RecordText", "", Point.Zero, (540, 120), TextSize.Word),
            maskImage = sign.AddLabel("MaskImage", Invitation, Point.Zero, (540, 160), TextSize.Title).Node,
            recordPanelCtrl = stage.AddRecordPanel(),
        };

        // This panel grows in its place rather than sliding in.
        var panel = game.recordPanelCtrl.Node;
        (panel.Position, panel.Scale, panel.Shown) = ((SignX, Stage.Box.Bottom), 0, false);
        stage.Run(game, explanation: scene.Name);
    }
}

/*
 * Sets up the balloon game: the backdrop, a sky node holding the balloons, the word card and the
 * record panel, all handed to one Balloon game that is then run. The balloons start hidden, and
 * appear when the game gives them words.
 */
namespace Wordwren.App.Games.Words.Balloons;

/// <summary>The evening sky over a funfair, with the word card to the left of where balloons drift.</summary>
internal static class BalloonScene
{
    private static readonly Backdrop Funfair = new(
        "Balloons/funfair",
        new("Art/cloud", (-330, 250), 260),
        new("Art/cloud", (660, 270), 200),
        new("Art/cloud", (170, 120), 170),
        new("kite", (330, 290), 130),
        new("circus-tent", (-760, -290), 320),
        new("carousel-horse", (-470, -350), 200),
        new("penguin", (-590, -455), 130),
        new("popcorn", (-890, -475), 90),
        new("bear", (520, -362), 84),
        new("ice-cream", (465, -462), 64),
        new("soft-ice-cream", (570, -462), 64),
        new("rabbit", (110, -440), 140),
        new("dog", (-110, -445), 150, Mirrored: true));

    public static SceneEntry Entry => GameSamples.Entry("Balloons", Build, GameSamples.Practised);

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Funfair);
        // Balloon positions and BalloonMove.Bounds are relative to this node, so the bounds from
        // -300 to 300 lie at -350 to 250 in the field.
        var sky = stage.Field.AddChild("Sky", (0, -50));
        // The game shuffles these four balloons and pairs them with three words, so one stays
        // hidden and the places vary.
        var game = new Balloon
        {
            balloons =
            [
                BalloonMove.AddTo(sky, (-400, -220), Color.Hex(0xFF8E9B)),
                BalloonMove.AddTo(sky, (-40, -120), Color.Hex(0xFFD84D)),
                BalloonMove.AddTo(sky, (320, -220), Color.Hex(0x7BE0A0)),
                BalloonMove.AddTo(sky, (680, -120), Color.Hex(0x7FD0FF)),
            ],
            wordCard = WordCards.AddTo(stage.Front, (-770, 210), (300, 330)),
            recordPanelCtrl = stage.AddRecordPanel(),
        };
        stage.Run(game, explanation: null, curtain: false);
    }
}

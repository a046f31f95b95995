namespace Wordwren.App.Games.Words.Balloons;

/// <summary>The evening sky over a funfair, with the word card to the left of where balloons drift.</summary>
internal static class BalloonScene
{
    private static readonly Backdrop Funfair = new(
        "Balloons/funfair",
        new("Art/cloud", (-330, 290), 260),
        new("Art/cloud", (660, 270), 200),
        new("kite", (250, 330), 120),
        new("circus-tent", (-700, -270), 340),
        new("carousel-horse", (-370, -350), 190),
        new("popcorn", (-890, -460), 100),
        new("lollipop", (420, -460), 90));

    public static SceneEntry Entry => GameSamples.Entry("Balloons", Build, GameSamples.Practised);

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Funfair);
        var sky = stage.Field.AddChild("Sky", (0, -50));
        var game = new Balloon
        {
            balloons =
            [
                BalloonMove.AddTo(sky, (-400, -220), Color.Hex(0xFF8E9B)),
                BalloonMove.AddTo(sky, (-40, -120), Color.Hex(0xFFD84D)),
                BalloonMove.AddTo(sky, (320, -220), Color.Hex(0x7BE0A0)),
                BalloonMove.AddTo(sky, (680, -120), Color.Hex(0x7FD0FF)),
            ],
            wordCard = WordCards.AddTo(stage.Front, (-785, 190), (310, 330)),
            recordPanelCtrl = stage.AddRecordPanel(),
        };
        stage.Run(game, explanation: null, curtain: false);
    }
}

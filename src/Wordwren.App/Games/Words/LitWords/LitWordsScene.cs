namespace Wordwren.App.Games.Words.LitWords;

/// <summary>Four lanterns on a rope across a street at night.</summary>
internal static class LitWordsScene
{
    /// <summary>Each hangs from the rope in the drawing.</summary>
    private static readonly Point[] Lanterns = [(-645, 125), (-215, 95), (215, 95), (645, 125)];

    private static readonly Backdrop Street = new(
        "LitWords/street",
        new("full-moon", (60, 450), 130),
        new("sparkles", (-200, 450), 64),
        new("cat", (-560, -440), 130, Mirrored: true),
        new("potted-plant", (-860, -390), 140),
        new("bicycle", (520, -410), 190));

    public static SceneEntry Entry => GameSamples.Entry("LitWords", Build, GameSamples.Practised);

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Street);
        var row = stage.Field.AddGroup("Lanterns");
        var panel = stage.Front.AddSlab("RecordPanel", (0, -385), (520, 270), radius: 64);
        panel.Hide();
        panel.Add(new EasesIn());
        var game = new MemoryGameCtrl
        {
            MIGCtrl = row.Add(new MemoryImageGroupCtrl([.. Lanterns.Select(at => MemoryItemImageCtrl.AddTo(row, at))])),
            starGroupCtrl = StarGroupCtrl.AddTo(panel, (0, 88), starSize: 68),
            voice = panel.AddRecordButton((0, -40), 124),
            recordSentTime = 5,
        };
        stage.Run(game, explanation: scene.Name, curtain: false);
    }
}

/*
 * Assembles the lantern memory game. Build hangs one lantern at each point of Lanterns, prepares a
 * panel with stars and a record button, and runs the game on the stage. Words are dealt to the
 * lanterns from left to right, in the order of that array.
 */
namespace Wordwren.App.Games.Words.LitWords;

/// <summary>Four lanterns on a rope across a street at night.</summary>
internal static class LitWordsScene
{
    /// <summary>Each hangs from the rope in the drawing.</summary>
    private static readonly Point[] Lanterns = [(-645, 125), (-215, 95), (215, 95), (645, 125)];

    private static readonly Backdrop Street = new(
        "LitWords/street",
        new("full-moon", (60, 450), 130),
        new("panda", (-780, -378), 96),
        new("dumpling", (-845, -478), 70),
        new("dumpling", (-715, -478), 70),
        new("tiger-face", (580, -378), 96),
        new("moon-cake", (515, -478), 66),
        new("moon-cake", (645, -478), 66),
        new("rabbit", (-520, -440), 150, Mirrored: true),
        new("cat", (-370, -455), 130, Mirrored: true),
        new("dog", (350, -450), 140),
        new("potted-plant", (860, -400), 150));

    public static SceneEntry Entry => GameSamples.Entry("LitWords", Build, GameSamples.Practised);

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Street);
        var row = stage.Field.AddGroup("Lanterns");
        var panel = stage.Front.AddSlab("RecordPanel", (0, -372), (520, 286), radius: 64);
        // Stays hidden until the game has chosen its words. The game reaches this panel as the
        // parent of the voice node, so the record button must remain its direct child.
        panel.Hide();
        panel.Add(new EasesIn());
        // The 5 seconds for a recording are kept as given, because they are not below the game's
        // least value of 2.
        var game = new MemoryGameCtrl
        {
            MIGCtrl = row.Add(new MemoryImageGroupCtrl([.. Lanterns.Select(at => MemoryItemImageCtrl.AddTo(row, at))])),
            starGroupCtrl = StarGroupCtrl.AddTo(panel, (0, 90), starSize: 64),
            voice = panel.AddRecordButton((0, -40), 124),
            recordSentTime = 5,
        };
        stage.Run(game, explanation: scene.Name, curtain: false);
    }
}

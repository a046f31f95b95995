/*
 * Sets out the WordPicSelect scene: a sign for the word, a row of paintings and the record panel,
 * handed to the game that the stage runs.
 */
namespace Wordwren.App.Games.Words.WordPicSelect;

/// <summary>A gallery wall: the word on a sign, and four paintings under their lamps.</summary>
internal static class WordPicSelectScene
{
    /// <summary>
    /// Centres 440 apart, which leaves 60 between cards 380 wide. Each entry makes one painting.
    /// </summary>
    private static readonly float[] Places = [-660, -220, 220, 660];

    private static readonly Backdrop Gallery = new(
        "WordPicSelect/gallery",
        new("amphora", (-800, -265), 150),
        new("potted-plant", (830, -350), 220),
        new("artist-palette", (-520, -470), 100),
        new("cat", (540, -440), 140));

    public static SceneEntry Entry => GameSamples.Entry("WordPicSelect", Build, GameSamples.Zoo);

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Gallery);
        var sign = stage.Field.AddSlab("Sign", (0, 430), (560, 160), radius: 44);
        // Hidden until NextElement has a word to write on it and shows it as the label's parent.
        sign.Hide();
        var game = new WordPicSelectGameCtrl
        {
            contentText = sign.AddLabel("Word", "", Point.Zero, (520, 130), 100),
            itemImageList = [.. Places.Select(x => WordPicSelectItemImageCtrl.AddTo(stage.Field, (x, 50)))],
            recordPanelCtrl = stage.AddRecordPanel(),
        };
        stage.Run(game, explanation: scene.Name);
    }
}

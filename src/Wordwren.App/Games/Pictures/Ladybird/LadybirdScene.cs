/*
 * Builds the ladybird's stage: a path with the first flower, the rows of leaves and the home leaf,
 * all children of one node that slides as a whole. The ladybird starts on the flower. The
 * microphone and the two plates begin hidden on the front layer, and LadybirdGameCtrl moves them
 * to whichever leaf is picked.
 */
namespace Wordwren.App.Games.Pictures.Ladybird;

/// <summary>Giant stalks seen from a beetle's height, between a first flower and the leaf that the ladybird lives on.</summary>
internal static class LadybirdScene
{
    /// <summary>
    /// The home leaf reaches the middle after this many slides, and the game slides once a turn, so
    /// the number of turns has to match.
    /// </summary>
    private const int Rows = 5;

    private static readonly Backdrop Undergrowth = new(
        "Ladybird/undergrowth",
        new("snail", (560, -470), 120),
        new("ant", (-420, -490), 80),
        new("butterfly", (890, 110), 90));

    public static SceneEntry[] Entries => [GameSamples.Entry("ladybirdGame", Build, GameSamples.Zoo)];

    private static void Build(Scene scene)
    {
        const float spacing = Ladybird_LeatAllCtrl.RowSpacing;
        var stage = GameStage.Create(scene, Undergrowth);
        var path = stage.Field.AddChild("Path");
        var start = AddPerch(path, "Start", "first-flower", spacing - 60);
        // Rows stand at 0, -750, -1500 and so on. Each slide adds 750 to the path, so after two
        // slides the row at -1500 stands where the first one did.
        Ladybird_LeafGroupCtrl[] rows =
            [.. Enumerable.Range(0, Rows).Select(i => Ladybird_LeafGroupCtrl.AddTo(path, -i * spacing))];
        var starPlate = AddPlate(stage, "StarPlate");
        var tryAgain = AddPlate(stage, "TryAgain");
        tryAgain.AddLabel("Text", "Try again! 再试一次", Point.Zero, (410, 64), color: Palette.Wrong.Darker(0.15f));
        var game = new LadybirdGameCtrl
        {
            ladybird_LeatAllCtrl = path.Add(new Ladybird_LeatAllCtrl(rows)),
            ladybirdCtrl = LadybirdCtrl.AddTo(start),
            overLeaf = AddPerch(path, "OverLeaf", "home", -Rows * spacing),
            voiceModule = stage.Front.AddRecordButton(Point.Zero),
            starPlate = starPlate,
            starGroupCtrl = StarGroupCtrl.AddTo(starPlate, Point.Zero, starSize: 64),
            tryAgainObj = tryAgain,
        };
        // Stays out of sight until a picked leaf's word has been played.
        game.voiceModule.Hide();
        stage.Run(game, explanation: scene.Name);
    }

    /// <summary>A plant of the stage's height, whose drawing has the place to land in its middle.</summary>
    private static Node AddPerch(Node path, string name, string drawing, float x) =>
        path.AddImage(name, Art.Drawing("Ladybird/" + drawing), (x, -60), (900, 960)).Node;

    private static Node AddPlate(GameStage stage, string name)
    {
        var plate = stage.Front.AddSlab(name, Point.Zero, (440, 84), radius: Basics.Round);
        plate.Hide();
        plate.Add(new EasesIn());
        return plate;
    }
}

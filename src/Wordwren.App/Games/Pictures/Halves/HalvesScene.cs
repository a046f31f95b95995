/*
 * Sets up the studio and gives ImageMatcheCtrl its parts, among them createHalves, a function that
 * the game calls once for each side with the words in shuffled order. Each call seats one half per
 * word on that side's board and returns the halves, so that the game can attach its handlers.
 */
namespace Wordwren.App.Games.Pictures.Halves;

/// <summary>An artist's studio: a cork board of halves on each side of the easel.</summary>
internal static class HalvesScene
{
    private const string Name = "ImageMatche";

    private static readonly Backdrop Studio = new(
        "Halves/studio",
        new("potted-plant", (-860, -420), 190),
        new("artist-palette", (-470, -450), 140),
        new("paintbrush", (-370, -470), 90),
        new("cat", (480, -435), 160),
        new("amphora", (-690, -440), 130),
        new("crayon", (640, -480), 70));

    public static SceneEntry Entry => GameSamples.Entry(Name, Build, () => LessonSamples.ForScene(Name));

    private static void Build(Scene scene)
    {
        var stage = GameStage.Create(scene, Studio);
        var game = new ImageMatcheCtrl
        {
            easel = Easel.AddTo(stage.Field, (0, 130)),
            createHalves = (side, words) => AddHalves(stage.Field, side, words),
            tally = StarTally.AddTo(stage.Field),
            exit = PageExit.AddTo(stage.Front, trophyAt: (0, 140)),
            recordPanelCtrl = stage.AddRecordPanel(),
        };
        stage.Run(game, explanation: null, curtain: false);
    }

    private static List<PictureHalf> AddHalves(Node parent, Direction side, List<GameWord> words)
    {
        // The boards reach from 400 to 880 on either side, clear of the easel, which spans -300 to
        // 300.
        var board = new Rect((side == Direction.LEFT ? -640 : 640, 45), (480, 660));
        var seats = Seating.In(board, words.Count, PictureHalf.Cell).AddTo(parent);
        // Zip is lazy; spreading it into a list is what creates the halves, each on the seat that
        // matches its word's place in the list.
        return [.. seats.Zip(words, (seat, word) => PictureHalf.AddTo(seat, word, side))];
    }
}

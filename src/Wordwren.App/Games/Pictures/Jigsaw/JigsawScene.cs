/*
 * Registers the puzzle's scene and two entries that open the shell with a jigsaw panel over the
 * prize page. Build puts up the board, the box lid, the step counter and the hint, then hands the
 * nodes to JigsawPuzzleCtrl, which lays the tiles and runs the play. Each entry also has a sample
 * that prepares the pupil's data or the MyPuzzle settings it needs.
 */
using Wordwren.App.Home;

namespace Wordwren.App.Games.Pictures.Jigsaw;

/// <summary>A wooden puzzle frame on a play mat, with the lid of its box beside it.</summary>
internal static class JigsawScene
{
    public static IEnumerable<SceneEntry> Entries =>
    [
        new("JigsawPuzzle", Build, WithWholePicture) { IsGame = true },
        OverPrizePage("JigsawPanel", pages => pages.jigsawPanel),
        OverPrizePage("ShowJigsawPanel", pages => pages.showJigsawPanel),
    ];

    /// <summary>
    /// The panel is passed as a function because it can be fetched only from the PageManager that
    /// the opening callback receives.
    /// </summary>
    private static SceneEntry OverPrizePage(string name, Func<PageManager, Node> panel)
    {
        var entry = ShellScene.Opening(name, pages =>
        {
            pages.ChangePage(Constants.AppPage.Prize);
            panel(pages).Show();
        });
        return entry with { Sample = WithPractisedBook };
    }

    private static IEnumerable<Wait> WithWholePicture()
    {
        // A share of 1 puts the picture on every tile, so that this sample's puzzle can be won.
        yield return Wait.For(ShellSamples.SignedIn());
        (MyPuzzle.spriteName, MyPuzzle.bookSchedule) = (Constants.booksName[0], 1);
    }

    /// <summary>Every word of the first book has been said, but none of its sentences.</summary>
    private static IEnumerable<Wait> WithPractisedBook()
    {
        yield return Wait.For(ShellSamples.WithFirstBook());
        // Leaves the list with a single entry for the chosen book. If that book had 30 words and
        // 10 sentences, its share would come to 30 / 40 = 0.75.
        Data.student.book.RemoveAll(book => book.chosenbook == Data.courseObj.chosenbook);
        Data.student.book.Add(Data.courseObj);
        Data.courseObj.words =
            [.. Data.bookWordData.book.words.Select(id => new StudentData.ScoreObj { id = id, score = 90, saidtime = 1 })];
    }

    private static void Build(Scene scene)
    {
        var canvas = scene.Layer("Canvas");
        new Backdrop("Jigsaw/play-mat").AddTo(canvas);
        canvas.AddBackButton(JigsawPuzzleCtrl.OnBackButtonClicked);
        canvas.AddTitle("拼图", (-260, 466));

        // Four cells of 282 by 188 make 1128 by 752. The solved picture has the same size, so it
        // covers the tiles exactly, while the board leaves a rim of 28 on each side.
        var size = TileCtrl.Cell * MyPuzzle.chessboardSize;
        var board = canvas.AddSlab("Board", (-260, -40), size + (56, 56), Color.Hex(0xD9955A));
        var pool = board.AddBox("TilePool", Point.Zero, size + (6, 6), Color.Hex(0x7A4B28), radius: 8).Node;
        var picture = MyPuzzle.PictureOf(MyPuzzle.spriteName);
        var solved = board.AddImage("Solved", picture, Point.Zero, size).Node;
        solved.AddMark(right: true, size / 2, size: 130);
        solved.Hide();

        var lid = canvas.AddSlab("Lid", (590, 200), (450, 310));
        lid.AddImage("Picture", picture, Point.Zero, (414, 276));
        var steps = canvas.AddCounter("Steps", "footprints", (590, -30), width: 400);
        canvas.Add(new JigsawPuzzleCtrl
        {
            tilePool = pool,
            stepNumText = steps,
            hintText = canvas.AddWrenSaying("", (420, -220), wrenSize: 140, (330, 140)),
            solved = solved,
            purdahCtrl = PurdahCtrl.AddTo(scene),
        });
    }
}

/*
 * Lays out the dialog in which the pupil chooses a jigsaw, with one button for each listed book
 * that has a picture. Each button carries a JigsawPanelBookCtrl, which locks it while nothing is
 * practised. On a click that component leaves the book's name and share in MyPuzzle, where the
 * puzzle scene reads them.
 */
namespace Wordwren.App.Games.Pictures.Jigsaw;

/// <summary>The books that have a puzzle, over the prize page.</summary>
internal static class JigsawPanel
{
    public static Node AddTo(Node parent)
    {
        // Declared ahead of the call because the closing handler captures the variable, which is
        // assigned by the time the dialog can be closed.
        Dialog? panel = null;
        panel = parent.AddDialog("JigsawPanel", (1560, 620), "拼图", () => panel!.Root.Hide());
        var row = panel.Body.AddCentredRow("Books", (0, 36), (1500, 400), spacing: 28);
        foreach (var id in Constants.booksName)
        {
            if (MyPuzzle.PictureOf(id) is { } picture)
            {
                AddBook(row, id, picture);
            }
        }

        panel.Body.AddWrenSaying("练习得越多，解锁的拼图越多！", (-400, -226), 130, (700, 84));
        return panel.Root;
    }

    private static void onButtonClicked() => ZVSceneManager.Get.LoadScene("JigsawPuzzle");

    private static void AddBook(Node row, string id, Picture picture)
    {
        // The id given here comes back as Node.Name in JigsawPanelBookCtrl, which looks the book
        // up by it.
        var button = row.AddSlabButton(id, Point.Zero, (450, 370), Palette.Star, onButtonClicked);
        var face = button.Face();
        var view = face.AddImage("Picture", picture, (0, 32), (408, 272)).Node;
        var cover = view.AddBox("Image", Point.Zero, view.Size, Palette.Ink.WithAlpha(0.75f), radius: 0).Node;
        cover.AddEmoji("locked", Point.Zero, 130);
        face.AddLabel("Text", id, (-156, -142), (100, 64), TextSize.Button);
        var bar = face.AddProgressBar("Share", (54, -142), (300, 28));
        button.Node.Add(new JigsawPanelBookCtrl(button, cover, bar));
    }
}

/*
 * Covers the first book's picture with a grid of six unit pieces. AddTo builds the dialog with an
 * empty image and its covers, and OnEnabled fills in the picture and shows or hides the pieces.
 * All six share one score, so they come and go together. Closing this dialog opens the jigsaw
 * panel in its place.
 */
using Wordwren.App.Home;

namespace Wordwren.App.Games.Pictures.Jigsaw;

/// <summary>The first book's picture under cover pieces, one for each unit, which come off with learning.</summary>
internal sealed class ShowJigsawPanel(Image bookImage, List<Node> booksImages) : Component
{
    private const int Columns = 3;
    private const int Rows = 2;

    public static Node AddTo(Node parent)
    {
        Dialog? panel = null;
        panel = parent.AddDialog("ShowJigsawPanel", (960, 680), "我的拼图", () =>
        {
            panel!.Root.Hide();
            PageManager.Get!.jigsawPanel.Show();
        });
        var image = panel.Body.AddImage("Book", null, (0, -22), (840, 560));
        // Select is lazy: the covers are made when the list is spread on the next line, in unit
        // order.
        var pieces = Enumerable.Range(0, Columns * Rows).Select(unit => AddCover(image.Node, unit));
        panel.Root.Add(new ShowJigsawPanel(image, [.. pieces]));
        return panel.Root;
    }

    /// <summary>The same for every unit: a book's lists are not kept by unit.</summary>
    private static int GetScore() =>
        (Math.Max(0, Director.GetBookUnitWordScore()) + Math.Max(0, Director.GetBookUnitSentenceScore())) / 2;

    protected override void OnEnabled()
    {
        bookImage.Picture = MyPuzzle.PictureOf(Constants.booksName[0]);
        Data.LoadBookData(Data.courseObj.courseid, Data.courseObj.chosenbook, 0);
        // Scores of 90 and 0 average 45 and lift the covers; a sum of 1 halves to 0 in whole
        // numbers and leaves them on.
        var covered = GetScore() <= 0;
        foreach (var (unit, piece) in booksImages.Index())
        {
            Log.Info($"{unit}");
            piece.Shown = covered;
        }
    }

    private static Node AddCover(Node picture, int unit)
    {
        // On the 840 by 560 image a piece is 280 by 280. Unit 4 gives row 1, column 1, so its
        // centre lies 1.5 pieces from the left edge and 1.5 below the top.
        Point size = (picture.Size.X / Columns, picture.Size.Y / Rows);
        var (row, column) = Math.DivRem(unit, Columns);
        Point at = (picture.Box.Left + ((column + 0.5f) * size.X), picture.Box.Top - ((row + 0.5f) * size.Y));
        var colour = Covers.Colors[unit % Covers.Colors.Length];
        // Two units larger than its cell, so that neighbours overlap and no picture shows between
        // them.
        var piece = picture.AddBox($"Piece{unit}", at, size + (2, 2), Palette.Cream, radius: 0).Node;
        piece.AddBox("Cover", Point.Zero, size - (8, 8), colour, radius: 24);
        piece.AddEmoji("locked", (0, 36), 120);
        piece.AddLabel("Text", $"Unit {unit + 1}", (0, -74), (220, 64), TextSize.Button, Color.White);
        return piece;
    }
}

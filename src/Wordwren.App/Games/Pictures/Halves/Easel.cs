/*
 * Shows one attempt at joining two halves. Clear empties the canvas, Place puts a half over its
 * frame, and then either Merge, ShowJoined and ShowWord follow in turn or ShowMismatch does. The
 * easel does not judge: ImageMatcheCtrl compares the halves, decides which way it goes, and calls
 * Clear before each new pair.
 */
namespace Wordwren.App.Games.Pictures.Halves;

/// <summary>The canvas on which two picked halves meet.</summary>
internal sealed class Easel : Component
{
    private const float SeparateX = 135;
    private const float HalfY = 20;

    private static readonly Point HalfSize = (170, 340);

    public required Image image_1;
    public required Image image_2;

    /// <summary>Two empty frames with a question mark, which ask for the halves.</summary>
    public required Node blanks;
    public required Node okImageObj;
    public required Node tryAgainObj;
    public required Label wordText;

    public static Easel AddTo(Node parent, Point at)
    {
        var canvas = parent.AddSlab("Easel", at, (600, 470), Color.White, radius: 14);
        var blanks = canvas.AddGroup("Blanks");
        // The left frame comes first, as Place takes Children[0] for the left and Children[1] for
        // the right.
        foreach (var x in (float[])[-SeparateX, SeparateX])
        {
            var blank = blanks.AddBox("Blank", (x, HalfY), HalfSize + (20, 20), Palette.Cream, radius: 16);
            (blank.BorderColor, blank.BorderWidth) = (Palette.CreamEdge, 5);
            blank.Node.AddIcon(Icon.Question, Point.Zero, 90, Palette.CreamEdge);
        }

        var tryAgain = canvas.AddChild("Mismatch", (0, -195));
        tryAgain.AddMark(right: false, (-170, 0), 64);
        tryAgain.AddLabel("Text", "Try again!", (30, 0), (320, 72), TextSize.Title, Palette.Wrong.Darker(0.15f));
        return canvas.Add(new Easel
        {
            blanks = blanks,
            image_1 = canvas.AddImage("Left", null, Point.Zero, HalfSize),
            image_2 = canvas.AddImage("Right", null, Point.Zero, HalfSize),
            okImageObj = canvas.AddMark(right: true, (250, 185), 96),
            tryAgainObj = tryAgain,
            wordText = canvas.AddLabel("Word", "", (0, -182), (560, 100), TextSize.Word),
        });
    }

    public void Clear()
    {
        image_1.Shown = image_2.Shown = okImageObj.Shown = tryAgainObj.Shown = wordText.Shown = false;
        // Place hides the frames one by one, so each has to be shown again, not the group.
        foreach (var blank in blanks.Children)
        {
            blank.Show();
        }
    }

    public void Place(PictureHalf half)
    {
        // The position is set on each call, because Merge leaves the images away from their
        // frames.
        var (image, blank) = half.Side == Direction.LEFT ? (image_1, blanks.Children[0]) : (image_2, blanks.Children[1]);
        (image.Picture, image.Node.Position) = (half.Picture, blank.Position);
        (image.Shown, blank.Shown) = (true, false);
        image.Node.Pop();
        Sounds.Play("pop");
    }

    public Tween Merge()
    {
        // Each half is 170 wide, so centres at -85 and 85 make the edges meet at 0. Both moves
        // last one second, so waiting for the returned left one covers the right one too.
        image_2.Node.MoveX(HalfSize.X / 2, 1).With(Ease.InOut);
        return image_1.Node.MoveX(-HalfSize.X / 2, 1).With(Ease.InOut);
    }

    public void ShowJoined()
    {
        okImageObj.Show();
        Node.Sparkle(reach: 280);
    }

    public void ShowWord(string word) => (wordText.Text, wordText.Shown) = (word, true);

    public void ShowMismatch()
    {
        tryAgainObj.Show();
        Node.Shake();
    }
}

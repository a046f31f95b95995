/*
 * Lays out one tappable tile per word and reports a tap by passing on the tile's node. AddTo makes
 * the row hidden, with the size of the given area, and Fill seats the tiles within it.
 */
namespace Wordwren.App.Games.Words.SayThenListen;

/// <summary>Picture tiles that share its node's box, each named after its word.</summary>
/// <param name="playable">The tiles show their word and that they can be heard.</param>
internal sealed class PictureRow(bool playable) : Component
{
    private static readonly Point Tile = (340, 360);
    private static readonly Point Gap = (50, 50);

    public static PictureRow AddTo(Node parent, string name, Rect area, bool playable)
    {
        var row = parent.AddChild(name, area.Centre, area.Size);
        row.Hide();
        row.Add(new EasesIn());
        return row.Add(new PictureRow(playable));
    }

    public void Fill(List<string> words, Action<Node> onTap)
    {
        // WordGameLCtrl fills its choice row anew for each word, so the old tiles have to go
        // first.
        Node.DestroyChildren();
        foreach (var (seat, word) in Seating.In(Node.Box, words.Count, Tile + Gap).AddTo(Node).Zip(words))
        {
            // The word becomes the node's name, and WordGameLCtrl compares that name with the
            // answer or looks up the recording by it.
            var tile = seat.AddSlabButton(word, Point.Zero, Tile, Palette.Cream, radius: 44);
            tile.SetHandler(() => onTap(tile.Node));
            var face = tile.Face();
            // A playable tile needs room for its caption: a 220 picture raised by 40 ends at -70,
            // just above the caption, whose top is at -78. Without a caption the picture is
            // centred at 270.
            var (y, side) = playable ? (40, 220) : (0, 270);
            face.AddImage("Picture", WordGameSLManager.PictureOf(word), (0, y), (side, side));
            if (playable)
            {
                face.AddLabel("Word", word, (0, -120), (310, 84), 64);
                face.AddBox("Badge", (145, 155), (88, 88), Palette.Title, Basics.Round).Node
                    .AddIcon(Icon.Headphones, Point.Zero, 52, Color.White);
            }
        }
    }
}

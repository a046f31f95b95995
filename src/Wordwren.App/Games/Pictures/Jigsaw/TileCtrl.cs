namespace Wordwren.App.Games.Pictures.Jigsaw;

/// <summary>One tile. Its positions are in tiles: x is the column, y the row from the bottom.</summary>
internal sealed class TileCtrl(Point rightPos) : Component
{
    private const int Size = MyPuzzle.chessboardSize;

    public static Point Cell => (282, 188);

    public Point RightPos { get; } = rightPos;

    public Point CurrentPos { get; private set; } = rightPos;

    /// <summary>A tile in its right place, showing its part of the picture, or a question mark without one.</summary>
    public static TileCtrl AddTo(Node tilePool, int row, int column, Picture? picture)
    {
        var home = PlaceOf((column, row));
        var tile = tilePool.AddChild($"Tile{column + (row * Size)}", home, Cell - (6, 6));
        tile.ClipsChildren = true;
        if (picture is null)
        {
            tile.AddBox("Blank", Point.Zero, tile.Size, Palette.Sand, radius: 0);
            tile.AddIcon(Icon.Question, Point.Zero, 84, Palette.CreamEdge.Darker(0.15f));
        }
        else
        {
            tile.AddImage("Picture", picture, -home, Cell * Size).Fit = Fit.Stretch;
        }

        // Patches of sky look alike, so the tiles are numbered as one reads.
        tile.AddBox("Number", (-106, 62), (52, 46), Palette.Cream, radius: 16).Node
            .AddLabel("Text", $"{((Size - 1 - row) * Size) + column + 1}", Point.Zero, (50, 44), TextSize.Small);
        return tile.Add(new TileCtrl((column, row)));
    }

    public void MoveTo(Point position, bool slides)
    {
        CurrentPos = position;
        if (slides)
        {
            Node.MoveTo(PlaceOf(position), MyPuzzle.movePeriod).With(Ease.OutSlow);
        }
        else
        {
            Node.Position = PlaceOf(position);
        }
    }

    private static Point PlaceOf(Point position) =>
        ((position.X - ((Size - 1) / 2f)) * Cell.X, (position.Y - ((Size - 1) / 2f)) * Cell.Y);
}

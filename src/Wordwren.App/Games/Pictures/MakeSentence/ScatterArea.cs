namespace Wordwren.App.Games.Pictures.MakeSentence;

/// <summary>Where a scattered tile lies, and how large.</summary>
internal readonly record struct ScatterPoint(Node Area, Point At, float Scale);

/// <summary>The play area under the line. Its points are laid out for each sentence, so there are always enough.</summary>
internal sealed class ScatterArea(Node area, Node line)
{
    private const float HalfWidth = 850;
    private const float Foot = -440;
    private const float GapUnderLine = 30;

    /// <summary>The few tiles of a short sentence grow, to stand out from the scenery.</summary>
    private const float LargestScale = 1.35f;

    /// <summary>A loose tile is a game control, so it is never drawn smaller than it is made.</summary>
    private const float SmallestScale = 1;

    /// <summary>Room round a tile for its tilt and its perch.</summary>
    private static readonly Point Elbow = (50, 40);

    /// <summary>
    /// A different point for each tile, in the order of the tiles: on a loose grid, as large as fits; where even a grid
    /// of full-sized tiles has too few cells, in loose rows in which each tile takes only its own width.
    /// </summary>
    public List<ScatterPoint> GetRandomNode(IReadOnlyList<WordMoveCtrl> tiles)
    {
        var room = Rect.FromEdges(-HalfWidth, Foot, HalfWidth, line.StageBox.Bottom - GapUnderLine);
        for (var scale = LargestScale; scale >= SmallestScale; scale *= 0.9f)
        {
            if (OnGrid(tiles, room, scale) is { } points)
            {
                return points;
            }
        }

        // Only a sentence longer than any of the course's leaves too little room for these rows at full size.
        for (var scale = SmallestScale; ; scale *= 0.9f)
        {
            if (InRows(tiles, room, scale) is { } points)
            {
                return points;
            }
        }
    }

    private List<ScatterPoint>? OnGrid(IReadOnlyList<WordMoveCtrl> tiles, Rect room, float scale)
    {
        var need = (tiles.Select(tile => tile.Node.Size).MaxBy(size => size.X) + Elbow) * scale;
        var (columns, rows) = ((int)(room.Size.X / need.X), (int)(room.Size.Y / need.Y));
        if (columns * rows < tiles.Count)
        {
            return null;
        }

        Point cell = (room.Size.X / columns, room.Size.Y / rows);
        return Tools.CreateRandom(tiles.Count, columns * rows).ConvertAll(index =>
        {
            Point corner = (room.Left + (index % columns * cell.X), room.Bottom + (index / columns * cell.Y));
            Point stray = (Rng.Range(0, cell.X - need.X), Rng.Range(0, cell.Y - need.Y));
            return new ScatterPoint(area, corner + stray + (need / 2), scale);
        });
    }

    /// <summary>The tiles in a random order, row after row; what each row leaves over goes between its tiles.</summary>
    private List<ScatterPoint>? InRows(IReadOnlyList<WordMoveCtrl> tiles, Rect room, float scale)
    {
        var width = tiles.Select(tile => (tile.Node.Size.X + Elbow.X) * scale).ToList();
        var height = (tiles.Max(tile => tile.Node.Size.Y) + Elbow.Y) * scale;
        List<List<int>> rows = [[]];
        var used = 0f;
        foreach (var index in Rng.Shuffled(Enumerable.Range(0, tiles.Count)))
        {
            if (rows[^1].Count > 0 && used + width[index] > room.Size.X)
            {
                (used, rows) = (0, [.. rows, []]);
            }

            rows[^1].Add(index);
            used += width[index];
        }

        var band = room.Size.Y / rows.Count;
        if (band < height || width.Max() > room.Size.X)
        {
            return null;
        }

        var points = new ScatterPoint[tiles.Count];
        foreach (var (number, row) in rows.Index())
        {
            var gap = (room.Size.X - row.Sum(index => width[index])) / (row.Count + 1);
            var (x, y) = (room.Left, room.Bottom + (number * band) + Rng.Range(0, band - height) + (height / 2));
            foreach (var index in row)
            {
                x += gap + width[index];

                // Half a gap either way still leaves neighbours apart and the row inside the room.
                Point at = (x - (width[index] / 2) + Rng.Range(-gap / 2, gap / 2), y);
                points[index] = new ScatterPoint(area, at, scale);
            }
        }

        return [.. points];
    }
}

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

    /// <summary>Room round a tile for its tilt and its perch.</summary>
    private static readonly Point Elbow = (50, 40);

    /// <summary>A different point for each tile, on a loose grid; where that is too small, the tiles shrink.</summary>
    public List<ScatterPoint> GetRandomNode(IReadOnlyList<WordMoveCtrl> tiles)
    {
        var room = Rect.FromEdges(-HalfWidth, Foot, HalfWidth, line.StageBox.Bottom - GapUnderLine);
        var largest = tiles.Select(tile => tile.Node.Size).MaxBy(size => size.X) + Elbow;
        for (var scale = LargestScale; ; scale *= 0.9f)
        {
            var need = largest * scale;
            var (columns, rows) = ((int)(room.Size.X / need.X), (int)(room.Size.Y / need.Y));
            if (columns * rows >= tiles.Count)
            {
                Point cell = (room.Size.X / columns, room.Size.Y / rows);
                return Tools.CreateRandom(tiles.Count, columns * rows).ConvertAll(index =>
                {
                    Point corner = (room.Left + (index % columns * cell.X), room.Bottom + (index / columns * cell.Y));
                    Point stray = (Rng.Range(0, cell.X - need.X), Rng.Range(0, cell.Y - need.Y));
                    return new ScatterPoint(area, corner + stray + (need / 2), scale);
                });
            }
        }
    }
}

namespace Wordwren.App.Practice;

/// <summary>Places for any number of like pieces, in centred rows, and the scale at which the pieces fit them.</summary>
internal sealed record Seating(List<Point> Places, float Scale)
{
    /// <summary>Uses the fewest rows that leave the pieces as large as they can be.</summary>
    /// <param name="cell">The room that one piece takes at its full size, gaps included.</param>
    public static Seating In(Rect area, int count, Point cell)
    {
        int Columns(int rows) => Math.Max(1, (count + rows - 1) / rows);
        float ScaleWith(int rows) => Math.Min(1, Math.Min(area.Size.X / Columns(rows) / cell.X, area.Size.Y / rows / cell.Y));

        var rows = Enumerable.Range(1, Math.Max(1, count)).MaxBy(ScaleWith);
        var pitch = cell * ScaleWith(rows);
        var places = Enumerable.Range(0, count).Chunk(Columns(rows)).SelectMany((seats, row) => seats.Select((_, seat) =>
            area.Centre + ((seat - ((seats.Length - 1) / 2f)) * pitch.X, (((rows - 1) / 2f) - row) * pitch.Y)));
        return new([.. places], ScaleWith(rows));
    }

    /// <summary>Adds an empty node at each place, scaled for its piece.</summary>
    public List<Node> AddTo(Node parent) => Places.ConvertAll(place =>
    {
        var seat = parent.AddChild("Seat", place);
        seat.Scale = Scale;
        return seat;
    });
}

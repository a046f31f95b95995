/*
 * Holds the data of the three boards and turns a road into places for cells. Cells measures the
 * road as the sum of its straight legs and divides it into equal steps, and PointAt walks the legs
 * to find the spot at each distance. BoardScene puts one cell on each point in the same order, so
 * the order of Bends sets the driving direction.
 */
namespace Wordwren.App.Games.Pictures.Board;

/// <summary>One variant of the board: its setting, its car, and the course of the road that the setting shows.</summary>
/// <param name="Prize">What waits behind the finish.</param>
/// <param name="Bends">The road's corners, from start to prize.</param>
internal sealed record BoardTrack(Backdrop Backdrop, string Car, string Prize, Color[] CellColours, Point[] Bends)
{
    /// <summary>On a path of this length five throws always end exactly on the finish.</summary>
    public const int CellCount = 27;

    /// <summary>
    /// The road runs right along the top, back along the middle and right again at the bottom. It
    /// is about 4051 units long, which puts the cells about 156 apart, more than the 92 that a cell
    /// is wide.
    /// </summary>
    public static readonly BoardTrack Town = new(
        new Backdrop(
            "Board/town",
            new("house", (-600, 122), 120),
            new("deciduous-tree", (-480, 120), 100),
            new("convenience-store", (-290, 122), 120),
            new("hospital", (-20, 122), 120),
            new("deciduous-tree", (110, 120), 100),
            new("house-with-garden", (250, 122), 120),
            new("vertical-traffic-light", (-860, 115), 100),
            new("fountain", (-560, -155), 130),
            new("duck", (-210, -150), 70),
            new("evergreen-tree", (110, -152), 120),
            new("house", (260, -152), 130),
            new("ferris-wheel", (-120, 410), 180),
            new("circus-tent", (90, 390), 140),
            new("bus-stop", (-820, -440), 120),
            new("tulip", (-520, -460), 76),
            new("bicycle", (-200, -450), 120),
            new("sunflower", (120, -460), 84),
            new("deciduous-tree", (590, -420), 180)),
        Car: "automobile",
        Prize: "school",
        [Palette.Cream, Palette.Star, Color.Hex(0x9BDCFB)],
        [
            (-820, 250), (330, 250), (440, 180), (440, 60), (330, -10),
            (-700, -10), (-810, -80), (-810, -230), (-700, -300), (380, -300),
        ]);

    /// <summary>
    /// The road goes down and up in five columns, about 3955 units in all, so the cells lie about
    /// 152 apart. The bends stay left of x = 526, where the table with the dice begins.
    /// </summary>
    public static readonly BoardTrack Desert = new(
        new Backdrop(
            "Board/desert",
            new("cactus", (-675, 170), 140),
            new("lizard", (-675, -150), 90),
            new("palm-tree", (-365, 60), 160),
            new("cactus", (-365, -330), 130),
            new("tent", (-55, 190), 150),
            new("rock", (-55, -140), 90),
            new("eagle", (255, 70), 130),
            new("cactus", (255, -200), 110),
            new("scorpion", (-560, -485), 76),
            new("snake", (170, -470), 110),
            new("palm-tree", (590, -400), 200)),
        Car: "sport-utility-vehicle",
        Prize: "trophy",
        [Palette.Cream, Color.Hex(0x8FE0D2), Palette.Star],
        [
            (-830, 270), (-830, -270), (-750, -350), (-600, -350), (-520, -270), (-520, 190),
            (-440, 270), (-290, 270), (-210, 190), (-210, -270), (-130, -350), (20, -350),
            (100, -270), (100, 190), (180, 270), (330, 270), (410, 190), (410, -340),
        ]);

    public static readonly BoardTrack Candy = new(
        new Backdrop(
            "Board/candy",
            new("lollipop", (-600, 100), 170),
            new("cupcake", (-380, 90), 140),
            new("doughnut", (-150, 110), 130),
            new("soft-ice-cream", (70, 100), 180),
            new("lollipop", (240, -120), 150, Mirrored: true),
            new("candy", (260, 110), 90),
            new("strawberry", (-850, -220), 100),
            new("cookie", (-520, -230), 90),
            new("candy", (-260, -230), 84),
            new("shortcake", (590, -440), 150),
            new("cherries", (-100, -490), 76)),
        Car: "pickup-truck",
        Prize: "birthday-cake",
        [Color.Hex(0xFFB3D1), Color.Hex(0xB5F0D0), Color.Hex(0xFFE58A), Color.Hex(0xD5C2FA)],
        [
            (-820, -370), (300, -370), (430, -240), (430, 160), (300, 290),
            (-680, 290), (-810, 160), (-810, 20), (-700, -90), (0, -90),
        ]);

    /// <summary>The places of the cells, evenly spaced along the road.</summary>
    public IEnumerable<Point> Cells()
    {
        var length = Bends.Zip(Bends[1..]).Sum(leg => leg.First.DistanceTo(leg.Second));
        // The 27 cells have 26 gaps between them, hence CellCount - 1: index 0 falls on the first
        // bend and index 26 on the last.
        return Enumerable.Range(0, CellCount).Select(index => PointAt(length * index / (CellCount - 1)));
    }

    private Point PointAt(float distance)
    {
        // Takes whole legs off the distance until the rest fits into one. In Town, cell 8 lies
        // about 1247 along: the first leg takes 1150, and the remaining 97 fall on the second,
        // which is about 130 long.
        foreach (var (from, to) in Bends.Zip(Bends[1..]))
        {
            if (distance <= from.DistanceTo(to))
            {
                return from.Towards(to, distance);
            }

            distance -= from.DistanceTo(to);
        }

        // Rounding can leave the last cell a hair beyond the final leg; it then takes the last
        // bend itself.
        return Bends[^1];
    }
}

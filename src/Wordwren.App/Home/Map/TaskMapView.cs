/*
 * Builds the scrolling map and supplies the two functions TaskList works with: one makes a card of
 * slots, the other places the filled slots. For each loaded map, Arrange works out the distance
 * between stops, sizes the scroll content, lays the road anew and sets the stops alternately low
 * and high along it. StopX serves both stops and bends, which keeps the road under the stops.
 */
namespace Wordwren.App.Home;

/// <summary>The task map as a road that winds from stop to stop, and scrolls when the level is long.</summary>
internal static class TaskMapView
{
    /// <summary>
    /// A card refuses a fifth task and TaskList then takes the next card, so nine tasks fill two
    /// cards and one slot of a third.
    /// </summary>
    private const int SlotsOnCard = 4;
    private const int BendsBeyond = 4;
    private const float LeastPitch = 260;
    private const float Margin = 50;
    private const float LowStop = -118;
    private const float HighStop = 12;

    public static TaskList Add(Node parent)
    {
        var scroll = parent.AddScroll("TaskMap", Point.Zero, Stage.Size, Axis.Horizontal);
        scroll.Node.ClipsChildren = false;
        var road = scroll.Content.AddChild("Road");
        var cards = scroll.Content.AddChild("Cards");
        // Gives the map a road before tasks are loaded; Arrange replaces it later.
        LayRoad(road, SlotsOnCard, Stage.Width / SlotsOnCard);
        return scroll.Node.Add(new TaskList
        {
            TaskCard = () => AddCard(cards),
            Arrange = slots => Arrange(scroll, road, slots),
        });
    }

    private static void Arrange(ScrollView scroll, Node road, IReadOnlyList<TaskItem> slots)
    {
        // An empty map counts as one stop, which avoids dividing by zero below.
        var stops = Math.Max(1, slots.Count);
        // Few stops spread over the stage less its margins. Once that would bring them closer than
        // LeastPitch, the pitch stays at 260 and the content grows wider than the stage, so that
        // it scrolls.
        var pitch = MathF.Max(LeastPitch, MathF.Floor((Stage.Width - (2 * Margin)) / stops));
        scroll.Content.Size = (MathF.Max(Stage.Width, (pitch * stops) + (2 * Margin)), Stage.Height);
        LayRoad(road, stops, pitch);
        foreach (var (index, slot) in slots.Index())
        {
            slot.Node.Position = (StopX(index, stops, pitch), index % 2 == 0 ? LowStop : HighStop);
        }

        // Scrolls to the first unstudied unit, or to offset 0 if there is none. The content size
        // and the positions must be set by then.
        scroll.Offset = slots.FirstOrDefault(slot => !slot.IsStudy) is { } open ? scroll.OffsetOf(open.Node) : 0;
    }

    /// <summary>
    /// Centres the row on zero: four stops at pitch 260 lie at -390, -130, 130 and 390.
    /// </summary>
    private static float StopX(float index, int stops, float pitch) => (index - ((stops - 1) / 2f)) * pitch;

    /// <summary>
    /// A bend between each two stops, and on to the edges of a wide window. They overlap, so that no seam shows.
    /// </summary>
    private static void LayRoad(Node road, int stops, float pitch)
    {
        road.DestroyChildren();
        // Four stops give from = -4 to 6: three bends between stops and four beyond each end. Bend
        // 0 lies at -260, midway between the first two stops.
        for (var from = -BendsBeyond; from < stops + BendsBeyond - 1; from++)
        {
            Point at = (StopX(from + 0.5f, stops, pitch), ((LowStop + HighStop) / 2) - 5);
            var bend = road.AddImage("Bend", Art.Drawing("Home/road"), at, (pitch + 4, 260));
            (bend.Fit, bend.Spills) = (Fit.Stretch, true);
            // Mirrors every other bend so that the road goes up and down with the stops. The test
            // against zero also holds for negative odd numbers, whose remainder is -1.
            bend.Node.Stretch = (from % 2 == 0 ? 1 : -1, 1);
        }
    }

    private static TaskCardManager AddCard(Node parent)
    {
        var card = parent.AddChild("Card");
        return card.Add(new TaskCardManager { _AllItem = [.. Enumerable.Range(0, SlotsOnCard).Select(_ => AddSlot(card))] });
    }

    private static TaskItem AddSlot(Node card)
    {
        var slot = card.AddChild("Slot", size: (184, 184));
        var head = slot.AddChild("Head");
        head.AddBox("Post", (0, 20), (26, 110), Color.Hex(0x8F5636), radius: 10);
        var sign = head.AddSlab("Sign", (0, 110), (210, 124), Palette.Title, radius: 32);

        var unit = slot.AddChild("Unit");
        var glow = unit.AddBox("Glow", (0, -4), (240, 240), Color.White.WithAlpha(0.5f), Basics.Round).Node;
        var button = unit.AddSlabButton("Stop", Point.Zero, slot.Size, Palette.Go, radius: Basics.Round);
        var disc = button.Face().AddBox("Disc", Point.Zero, (148, 148), Palette.Cream, Basics.Round).Node;
        var wren = button.Face().AddWren((-6, 166), 180).Node;
        var plate = unit.AddBox("Plate", (0, -116), (210, 56), Palette.Cream, Basics.Round);
        (plate.EdgeColor, plate.EdgeDepth) = (Palette.CreamEdge, 6);
        var stars = unit.AddBox("StarPlate", (0, -178), (256, 60), Palette.Cream, Basics.Round).Node;
        stars.AddStars(0, Point.Zero, 43);

        var item = slot.Add(new TaskItem
        {
            _Btn = button,
            _HeadObj = head,
            _UnitObj = unit,
            picture = disc.AddEmoji("open-book", Point.Zero, 104),
            _Lock = disc.AddEmoji("locked", (58, -46), 78).Node,
            _Stars = stars,
            headName = sign.AddName("Text", Point.Zero, (176, 104), TextSize.Word, Color.White),
            unitName = plate.Node.AddName("Text", Point.Zero, (190, 52), 36),
            openMarks = [glow, wren],
        });
        // Joined here because the item that handles the click is built after its button.
        button.Clicked += item.OnBtnClick;
        return item;
    }
}

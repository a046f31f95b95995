/*
 * Lays out the wheel demonstration: a dial with a turning arrow, a disc with numbered places, and
 * a counter with the number field and three buttons. Build hands the nodes to a LuckDraw
 * component, whose handlers the buttons call.
 */
namespace Wordwren.App.Home.House;

/// <summary>A dial and a disc on the prize stall, with the number and the three buttons on its counter.</summary>
internal static class LuckDrawScene
{
    private const float CounterY = -420;

    public static void Build(Scene scene)
    {
        var canvas = scene.Layer("Canvas");
        PrizePanelCtrl.Stall.AddTo(canvas);
        canvas.AddTitle("幸运转盘", (0, ShellParts.TitleY));
        var dial = canvas.AddSlab("Dial", (-370, 20), (520, 520), radius: Basics.Round);
        // The returned places are not kept, since on the dial only the arrow moves.
        AddPlaces(dial, LuckDraw.PointerPlaces, radius: 190, Palette.Star);
        var disc = PrizeWheel.AddDisc(canvas.AddChild("Wheel", (340, 30)), diameter: 580);
        // A child of the disc, like the numbered places, so LuckDraw can copy a place's Position
        // straight to it, and it turns along with the disc.
        var frame = disc.AddBox("Kuang", Point.Zero, (112, 112), Palette.Ink, Basics.Round).Node;
        frame.Hide();

        var draw = canvas.Add(new LuckDraw
        {
            _Arrow = dial.AddImage("Arrow", Art.Drawing("House/arrow"), Point.Zero, (300, 300)).Node,
            _Awards = disc,
            _Kuang = frame,
            _AwardList = AddPlaces(disc, PrizeWheel.SlotCount, radius: 186, Palette.Cream),
            _InputField = canvas.AddField("Number", "数字 0-9", (-560, CounterY), width: 340),
        });
        canvas.AddButton("TurnArrow", "转指针", (-170, CounterY), Palette.Act, draw.BtnEvent_0);
        canvas.AddButton("TurnDisc", "转圆盘", (190, CounterY), Palette.Go, draw.BtnEvent_1);
        canvas.AddButton("WalkFrame", "跑圈", (550, CounterY), Palette.Navigate, draw.BtnEvent_2);
    }

    /// <summary>Numbered places, clockwise from the top.</summary>
    private static List<Node> AddPlaces(Node wheel, int count, float radius, Color color) =>
    [
        .. Enumerable.Range(0, count).Select(index =>
        {
            // Subtracting from 90 starts at the top and goes clockwise: with eight places, index 0
            // lies at 90 degrees and index 2 at 0, on the right.
            var at = Point.Polar(90 - (index * 360f / count), radius);
            var place = wheel.AddBox($"Place{index}", at, (88, 88), color, Basics.Round).Node;
            place.AddLabel("Text", $"{index}", Point.Zero, (72, 72), TextSize.Title);
            return place;
        }),
    ];
}

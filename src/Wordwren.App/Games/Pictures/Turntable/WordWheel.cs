namespace Wordwren.App.Games.Pictures.Turntable;

/// <summary>The wheel. Its sectors run clockwise from the pointer at the top, and their words stay upright as it turns.</summary>
internal sealed class WordWheel(Node roolPanel, WordWheel.Sector[] itemTransforms, Box hub, Node finger) : Component
{
    private const float Diameter = 940;
    private const float WordRadius = 292;

    public required Button button;

    public int Sectors => itemTransforms.Length;

    /// <summary>The angle, after one whole turn, that brings a sector under the pointer.</summary>
    public static int AngleFor(int sector, int sectors)
    {
        var step = 360 / sectors;
        return 360 + (2 * (step / 2)) + (step * (sector - 1));
    }

    public static WordWheel AddTo(Node parent, Point at, WheelSetting setting)
    {
        var wheel = parent.AddChild("Wheel", at, (Diameter - 80, Diameter - 80));
        var disc = wheel.AddImage("Disc", Art.Drawing("Turntable/" + setting.Wheel), Point.Zero, (Diameter, Diameter)).Node;
        Sector[] sectors = [.. Enumerable.Range(0, setting.Sectors).Select(i => AddSector(wheel, setting.PlateSize))];
        var hub = wheel.AddSlab("Hub", Point.Zero, (170, 170), Palette.Locked, Basics.Round);
        hub.CatchesPointer = false;
        hub.AddIcon(Icon.Replay, Point.Zero, 100, Color.White);
        wheel.AddImage("Pointer", Art.Drawing("Turntable/pointer"), (0, 456), (110, 130));
        var finger = wheel.AddEmoji("backhand-index-pointing-up", (56, -96), 130).Node;
        finger.Hide();
        return wheel.Add(new WordWheel(disc, sectors, hub.Get<Box>()!, finger) { button = wheel.MakeButton(swelling: hub) });
    }

    /// <summary>Puts a word on each of the first sectors; the rest stay bare.</summary>
    public void InitTurntable(List<string> words)
    {
        SetAngle(0);
        foreach (var (sector, word) in itemTransforms.Zip(words))
        {
            (sector.Picture.Picture, sector.Text.Text) = (Tools.LoadWordSprite(word), word);
            sector.Plate.Show();
        }
    }

    /// <summary>While a spin is wanted, the hub lights up and a finger points at it.</summary>
    public void ShowInvitation(bool shown)
    {
        finger.Shown = shown;
        hub.Color = shown ? Palette.Act : Palette.Locked;
        hub.EdgeColor = Palette.EdgeOf(hub.Color);
        if (shown)
        {
            finger.Hop(times: 3);
        }
    }

    public Tween SpinTo(float angle, float seconds) => Node.Between(() => roolPanel.Angle % 360, angle, seconds, SetAngle);

    private static Sector AddSector(Node wheel, float size)
    {
        var plate = wheel.AddChild("Sector", size: (size, size));
        plate.Hide();
        plate.Add(new EasesIn());
        var dish = plate.AddBox("Dish", (0, size * 0.08f), new Point(size, size) * 0.86f, Palette.Cream, Basics.Round).Node;

        // The ribbon is wider than the dish, so that a long word fits; it passes between the neighbouring dishes.
        var ribbon = plate.AddBox("Ribbon", (0, size * -0.35f), (size * 1.2f, size * 0.3f), Palette.Cream, Basics.Round).Node;
        return new Sector(
            plate,
            dish.AddImage("Picture", null, (0, size * 0.05f), dish.Size * 0.68f),
            ribbon.AddLabel("Text", "", Point.Zero, ribbon.Size - (32, 0), size * 0.23f));
    }

    private void SetAngle(float angle)
    {
        roolPanel.Angle = angle;
        foreach (var (i, sector) in itemTransforms.Index())
        {
            sector.Plate.Position = Point.Polar(90 + angle - (360f * i / Sectors), WordRadius);
        }
    }

    /// <summary>A word's place on the wheel.</summary>
    internal sealed record Sector(Node Plate, Image Picture, Label Text);
}

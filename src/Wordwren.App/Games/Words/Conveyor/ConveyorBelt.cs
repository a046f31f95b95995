namespace Wordwren.App.Games.Words.Conveyor;

/// <summary>The belt that runs down the middle of the factory, and the machine that feeds it.</summary>
internal sealed class ConveyorBelt : Component
{
    /// <summary>Stage units a second.</summary>
    private const float Speed = 60;
    private const float SlatPitch = 90;
    private const float CardBegin = 440;
    private const float CardEnd = -650;
    private const int Scatter = 40;

    public required Node cards;
    public required Node slats;
    public required Node[] gears;

    public static ConveyorBelt AddTo(Node parent)
    {
        var track = parent.AddChild("Belt", size: (340, Stage.Height));
        track.ClipsChildren = true;
        var slats = track.AddChild("Conves");
        for (var y = Stage.Box.Bottom; y <= Stage.Box.Top; y += SlatPitch)
        {
            slats.AddBox("Slat", (0, y), (316, 14), Color.Hex(0x6B6485), radius: 7);
        }

        var cards = track.AddChild("CardP");
        parent.AddImage("Machine", Art.Drawing("Conveyor/machine"), (0, 430), (560, 220)).Node.CatchesPointer = true;
        return track.Add(new ConveyorBelt { cards = cards, slats = slats, gears = [AddGear(-205), AddGear(205)] });

        Node AddGear(float x) => parent.AddEmoji("gear", (x, 450), 96).Node;
    }

    /// <summary>Lays a card on the start of the belt, a little to the left or right.</summary>
    public void Admit(Node card)
    {
        card.Position = (Rng.Range(-Scatter, Scatter), CardBegin);
        card.Show();
    }

    public static bool HasPassed(Node card) => card.Y < CardEnd;

    public void Advance(float seconds)
    {
        var distance = Speed * seconds;
        slats.Y = (slats.Y - distance) % SlatPitch;
        foreach (var gear in gears)
        {
            gear.Angle += distance * MathF.Sign(gear.X);
        }

        foreach (var card in cards.Children)
        {
            card.Y -= distance;
        }
    }
}

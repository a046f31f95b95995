/*
 * Builds a hidden panel with a ten-slot wheel, a spin button and a prize card, and offers the
 * movements of one spin. The owner fills Slots with pictures and sets the price with ShowPrice. It
 * then calls TurnTo, Lift and Present in that order: the wheel stops at a slot, its sticker comes
 * loose, and the sticker grows over the card. Which slot wins is decided outside, as TurnTo is
 * simply told.
 */
namespace Wordwren.App.Home.House;

/// <summary>The wheel's panel, and how its parts move.</summary>
internal sealed class PrizeWheel
{
    public const int SlotCount = 10;

    private const float SlotDegrees = 360f / SlotCount;
    private const int RunUpTurns = 3;
    private const float Diameter = 760;

    private readonly Node turnTable;
    private readonly Label turnPrize;
    private readonly Label saying;
    private readonly Node prizeCard;

    public PrizeWheel(Node parent)
    {
        turntablePanel = parent.AddScrim("TurntablePanel");
        turntablePanel.Hide();
        var body = turntablePanel.AddChild("Body", (0, 56), (Diameter, Diameter));
        body.Add(new EasesIn());
        body.AddBox("Post", (0, -330), (150, 220), Palette.Star.Darker(0.15f));
        turnTable = AddDisc(body, Diameter);
        // AddSlot hangs each slot on turnTable, so the disc must exist by now.
        Slots = [.. Enumerable.Range(0, SlotCount).Select(AddSlot)];

        turntableButton = body.AddSlabButton("Spin", Point.Zero, (230, 230), Palette.Act, radius: Basics.Round);
        var face = turntableButton.Face();
        face.AddLabel("Text", "转一转", (0, 34), (200, 72), TextSize.Title, Color.White);
        face.AddEmoji("star", (-50, -40), 56);
        turnPrize = face.AddLabel("Price", "", (28, -40), (100, 64), TextSize.Button);
        closeButton = body.AddRoundButton("Close", Icon.Close, (400, 280), Palette.Wrong);
        saying = turntablePanel.AddWrenSaying("", (-840, -60), 180, (300, 190));
        turntablePanel.AddEmoji("wrapped-gift", (600, -220), 230);
        turntablePanel.AddEmoji("party-popper", (760, -20), 180);

        prizeCard = body.AddSlab("PrizeCard", Point.Zero, (540, 540), radius: 72);
        prizeCard.Hide();
        prizeCard.Add(new EasesIn());
        prizeCard.AddBox("Glow", Point.Zero, (450, 450), Palette.Star.Lighter(0.45f), Basics.Round);
        prizeCard.AddTitle("新贴纸！", (0, 280), width: 360);
    }

    public Node turntablePanel { get; }

    public Button turntableButton { get; }

    public Button closeButton { get; }

    public IReadOnlyList<Image> Slots { get; }

    /// <summary>A disc of ten wedges under a needle; answers the part that turns.</summary>
    public static Node AddDisc(Node parent, float diameter)
    {
        var disc = parent.AddImage("TurnTable", Art.Drawing("House/wheel"), Point.Zero, (diameter, diameter)).Node;
        // The needle is a sibling of the disc, not a child, so it stands still while the disc
        // turns.
        parent.AddImage("Needle", Art.Drawing("House/needle"), (0, (diameter / 2) + 4), (92, 115));
        return disc;
    }

    public void ShowPrice(int price, bool affordable)
    {
        turnPrize.Text = $"{price}";
        turnPrize.Color = affordable ? Color.White : Palette.SoftInk;
        turntableButton.Interactable = affordable;
        saying.Text = affordable ? "转一转，\n赢新贴纸！" : "星星不够啦，\n去学习赢星星吧！";
    }

    /// <summary>Brings a slot under the needle, after a few whole turns so that even the next one is a real spin.</summary>
    public Tween TurnTo(int slot, float seconds)
    {
        // Dropping whole turns and then three more leaves the wheel looking the same but gives it
        // a long way to go. From rest at slot 3 (468 degrees) the angle becomes 108 - 1080 = -972;
        // turning to slot 2 ends at 432, a spin of 1404 degrees or 3.9 turns.
        turnTable.Angle = (turnTable.Angle % 360) - (RunUpTurns * 360);
        return turnTable.RotateTo(360 + (SlotDegrees * slot), seconds).With(Ease.Out);
    }

    /// <summary>Takes a slot's sticker off the wheel.</summary>
    public Node Lift(Image slot)
    {
        // The flying copy belongs to the panel, so it lies outside the turning disc and can cross
        // the card.
        var flying = turntablePanel.AddImage("Won", slot.Picture, Point.Zero, slot.Node.Size).Node;
        flying.StagePosition = slot.Node.StagePosition;
        slot.Hide();
        flying.Hop();
        return flying;
    }

    /// <summary>Shows a won sticker, large, on a card in the middle of the wheel.</summary>
    public Tween Present(Node flying, float seconds)
    {
        prizeCard.Show();
        flying.ScaleTo(3, seconds).With(Ease.OutBack);
        // The card goes when the move ends, but the flying node stays and is the caller's to
        // remove.
        return flying.MoveToStage(turnTable.StagePosition, seconds).Then(prizeCard.Hide);
    }

    private Image AddSlot(int index)
    {
        // Slots run clockwise from the top: slot 3 sits at 90 - 108 = -18 degrees, so turning the
        // disc by 108 brings it under the needle. Its own angle of -108 is cancelled by that turn,
        // and the sticker stands upright.
        var slot = turnTable.AddImage("Slot", null, Point.Polar(90 - (SlotDegrees * index), 250), StickerTray.PlaceSize);
        slot.Node.Angle = -SlotDegrees * index;
        return slot;
    }
}

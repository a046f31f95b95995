/*
 * Runs the prize wheel of the sticker house, from opening the panel to dropping a won sticker into
 * the tray. InitTurntable fills the slots with stickers still missing, Spin animates the win, and
 * Buy charges for it and records it in memory. The spending collects in unsavedSpending until a
 * save succeeds, which closing the panel asks for.
 */
namespace Wordwren.App.Home.House;

internal sealed partial class MyHouseCtrl
{
    /// <summary>
    /// With six stickers missing a spin costs 220 - 120 = 100; the last one costs 200.
    /// </summary>
    private const int TopPrice = 220;
    private const int PriceStep = 20;
    private const float FlightSeconds = 1;

    public required PrizeWheel wheel;

    /// <summary>A spin, with the flight into the tray, is under way.</summary>
    public bool isTurn { get; private set; }

    /// <summary>The price of a spin, which rises as the house fills.</summary>
    private int prize => TopPrice - (PriceStep * allPasterNames.Count);

    public void OnNewButtonClicked()
    {
        Sounds.Play("click");
        pointer.StopTweens();
        pointer.Hide();
        // The list of missing stickers is also empty before the record has been read, so the panel
        // cannot open until there is a record for Buy to change.
        if (isTurn || allPasterNames.Count == 0)
        {
            return;
        }

        wheel.turntablePanel.Shown = !wheel.turntablePanel.Shown;
        if (wheel.turntablePanel.Shown)
        {
            InitTurntable();
        }
    }

    public void OnTurntableButtonClicked()
    {
        if (!isTurn)
        {
            Run(Spin());
        }
    }

    public void OnCloseTurntableClicked()
    {
        if (!isTurn)
        {
            UpdateScore();
        }
    }

    /// <summary>
    /// Giving up also closes the panel; unsavedSpending is kept, so a later save can still send it.
    /// </summary>
    private void UpdateScore() => Save(withStars: true, wheel.turntablePanel.Hide, wheel.turntablePanel.Hide, "稍后再说");

    private void InitTurntable()
    {
        Log.Info("prize-->" + prize);
        Log.Info("star count-->" + Data.student.starCount);
        wheel.ShowPrice(prize, affordable: prize < Data.student.starCount);
        var missing = allPasterNames;
        foreach (var (index, slot) in wheel.Slots.Index())
        {
            // Names repeat when there are more slots than missing stickers: with three missing,
            // slots 0 to 4 hold stickers 0, 1, 2, 0, 1. The list must not be empty, or the
            // remainder fails.
            slot.Node.Name = missing[index % missing.Count];
            slot.Picture = PasterCtrl.TrayPicture(HouseId, slot.Node.Name);
            slot.UseOwnSize();
            slot.Show();
        }
    }

    private IEnumerable<Wait> Spin()
    {
        // Until this is cleared, the wheel cannot be spun, opened or closed, and the house cannot
        // be changed.
        isTurn = true;
        var turnTableClip = Sounds.Effect("prize-wheel");
        Mixer.Play(turnTableClip);
        var landing = Rng.Range(0, wheel.Slots.Count);
        yield return wheel.TurnTo(landing, turnTableClip?.Length ?? FlightSeconds);

        var lack = wheel.Slots[landing];
        // Read before Buy, which gives the slots new names.
        var name = lack.Node.Name;
        var flying = wheel.Lift(lack);
        Sounds.Play("win");
        flying.Sparkle();
        yield return Wait.Seconds(FlightSeconds);

        Effects.Confetti();
        yield return wheel.Present(flying, FlightSeconds);

        // Must come before the flight, because the target is the sticker's index in pasterNames,
        // which contains it only after the purchase.
        Buy(name);
        flying.SetParent(tray.Node, keepPlace: true);
        flying.ScaleTo(1, FlightSeconds).With(Ease.In);
        yield return flying.MoveTo(StickerTray.PlaceOf(pasterNames.IndexOf(name)), FlightSeconds).With(Ease.InOut);

        AddPaster(name, Copies);
        Sounds.Play("pop");
        flying.Sparkle();
        // The copies in the tray now take the place of the flying picture.
        flying.Destroy();
        isTurn = false;
    }

    private void Buy(string name)
    {
        // Both lines must run before the sticker is added: prize is worked out afresh at each
        // read, and with three missing it would rise from 160 to 180.
        Data.student.starCount -= prize;
        unsavedSpending += prize;
        if (pasterData!.FindHouse(HouseId) is not { } house)
        {
            house = new() { houseID = HouseId };
            pasterData.houseDatas.Add(house);
        }

        house.pasters.Add(new() { id = name });
        gameTopBarCtrl.UpdateGold($"{Data.student.starCount}", isplay: true);
        if (allPasterNames.Count > 0)
        {
            InitTurntable();
        }
        else
        {
            wheel.turntablePanel.Hide();
        }
    }
}

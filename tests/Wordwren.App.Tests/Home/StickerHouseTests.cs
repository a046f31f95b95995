/*
 * Plays the sticker house from winning a sticker on the wheel, through placing, moving and erasing
 * copies, to saving and reading them back. Win and InTray supply stickers to drag, Placed lists
 * what stands in the house, and Saved reads the stored record through WebData. Stars and stickers
 * travel in separate requests, so several tests fail one of them and check that the two still
 * agree afterwards. Tests that restart the game sign in and load the house again, so the
 * comparison is with stored data and not with memory.
 */
using Wordwren.App.Core;
using Wordwren.App.Home.House;
using Wordwren.App.Hosting;
using Wordwren.App.Practice;

namespace Wordwren.App.Tests.Home;

public class StickerHouseTests
{
    /// <summary>
    /// Prompt awaited when a save fails, both on closing the wheel panel and on leaving the house.
    /// </summary>
    private const string NotSaved = "贴纸没有保存成功";

    [Fact]
    public void StickersAreWonAndPlacedAndAllIsAsLeftAfterARestart()
    {
        using var game = HomeSteps.OpenMap(_ => Data.student.starCount = 100);
        game.Tap("HouseBtn");
        game.WaitFor("Pointer");
        game.Tap("Wheel");
        // The first sticker costs 20 stars and the second 40: 100 - 20 - 40 = 40 gold remain, too
        // few for the third at 60, so Spin is disabled.
        var (first, second) = (Win(game), Win(game));
        Assert.Equal(("40", "60"), (game.TextOf("Gold"), game.TextOf("Price")));
        Assert.False(game.CanTap("Spin"));

        // The wheel's own button puts it away without saving, so leaving has to pay.
        game.Tap("Wheel");
        // Nothing is placed yet, so there is nothing to erase.
        Assert.False(game.CanTap("Eraser"));
        game.Drag(InTray(game, first), (-300, 40));
        game.Drag(InTray(game, first), (300, 40));
        game.Drag(InTray(game, second), (0, -200));
        // This moves a copy that already stands in the house. Its x of 100.004 is listed as 100,
        // and the list taken here must match the one read after the restart.
        game.Drag(game.Find($"House/{second}"), (100.004f, 50.5f));
        var left = Placed(game);
        Assert.Contains($"{second}(100, 50.5)", left);
        game.Tap("Back");
        game.WaitForScene("Main_Android");

        game.Restart();
        game.SignIn();
        game.WaitForScene("Main_Android");
        ZVSceneManager.Get.LoadHouse();
        game.WaitFor(first + "s");
        Assert.Equal(left, Placed(game));
        game.Step();
        // Each win gives three copies: two of the first were placed, leaving 1 in the tray, and
        // one of the second, leaving 2. The move inside the house used up no copy.
        Assert.Equal(("40", "1", "2"), (game.TextOf("Gold"), game.TextOf($"{first}s/Count"), game.TextOf($"{second}s/Count")));
        Assert.False(game.IsShown("Pointer"));
    }

    [Theory, Plays("MyHouse")]
    public void EachHouseKeepsItsOwnStickers(string scene)
    {
        using var game = Rig.Open(scene);
        // House 0 owns seven stickers, so its wheel still has something to win; the other five
        // houses own ten each.
        ComeBackOwning(game, 7, 10, 10, 10, 10, 10);
        game.Tap("Wheel");
        game.Wait(0.5f);
        game.Shot("wheel");
        Win(game, () => game.Shot("won"));
        game.Tap("TurntablePanel/Body/Close");
        game.WaitUntil(() => !game.IsShown("TurntablePanel"));
        Point[] spots = [(-600, -60), (420, 110), (60, -220), (760, -230), (-300, 130)];
        // House 0 comes last so that the removals after the loop act on it.
        foreach (var house in new[] { 1, 2, 3, 4, 5, 0 })
        {
            // The houses sit on two pages, 0 to 2 and 3 to 5. House 3 is reached with Next and
            // house 0 with Previous, and the arrow just used goes dead because no page lies
            // beyond.
            if (house % 3 == 0)
            {
                game.Tap(house == 0 ? "Previous" : "Next");
                game.Wait(2);
                Assert.False(game.CanTap(house == 0 ? "Previous" : "Next"));
            }

            game.Tap($"House{house}");
            Assert.Empty(Placed(game));
            foreach (var (index, spot) in spots.Index())
            {
                // Index 0 maps to sticker 1, so five different stickers are placed, one on each
                // spot.
                game.Drag(InTray(game, $"{house}_paster{index + 1}"), spot);
            }

            game.Wait(0.7f);
            game.Shot(house == 0 ? null : $"house{house}");
        }

        // Tapped, dropped on the tray, dropped on neither tray nor house.
        game.Tap("House/0_paster1");
        game.Drag(game.Find("House/0_paster2"), game.Find("Pasters"));
        game.Drag(game.Find("House/0_paster3"), game.Find("Picker"));
        // All three ways take a sticker out of the house: 5 - 3 = 2.
        Assert.Equal(2, Placed(game).Count);
        game.Tap("Eraser");
        Assert.False(game.CanTap("Eraser"));
        // Erasing returns every copy to the tray: seven stickers owned plus one won, three copies
        // each, make 24.
        Assert.Equal(8 * 3, game.Find("Pasters").AllBelow<PasterCtrl>().Count(copy => copy.IsLive));
        // House 1 already owns ten stickers, and tapping Wheel there opens no panel.
        game.Tap("House1");
        game.Tap("Wheel");
        Assert.False(game.IsShown("TurntablePanel"));
        game.Tap("Back");
        game.WaitForScene("Main_Android");
        var placed = Saved(game).houseDatas.Select(house => house.pasters.Sum(paster => paster.pastersPos.Count));
        // House 0 was erased and stores no positions, while the other houses keep their five.
        Assert.Equal([0, 5, 5, 5, 5, 5], placed);
    }

    /// <summary>
    /// The price rises by 20 with each sticker owned, so with nine owned the tenth costs 200.
    /// Exactly 200 stars do not suffice; 201 leave 1, and the wheel closes by itself after the win.
    /// </summary>
    [Theory]
    [InlineData(200, false)]
    [InlineData(201, true)]
    public void TheLastStickerNeedsMoreThan200StarsAndPutsTheWheelAway(int stars, bool spins)
    {
        using var game = Rig.Open("MyHouse", _ => Data.student.starCount = stars);
        ComeBackOwning(game, 9);
        game.Tap("Wheel");
        game.Wait(0.5f);
        Assert.Equal(spins, game.CanTap("Spin"));
        if (spins)
        {
            Assert.Equal("0_paster10", Win(game));
            Assert.Equal((1, false), (game.Stars, game.IsShown("TurntablePanel")));
        }
    }

    /// <summary>
    /// One sticker costs 20 of the 500 stars. Retrying stores one house and leaves 480; declining
    /// on the way out stores none and gives the 20 back.
    /// </summary>
    [Theory]
    [InlineData("YesBtn", 1, 480)]
    [InlineData("NoBtn", 0, 500)]
    public void AFailedSaveIsRetriedOrItsStarsAreGivenBack(string answer, int houses, int stars)
    {
        using var game = Rig.Open("MyHouse");
        game.Tap("Wheel");
        Win(game);
        // The stars are paid before the stickers are stored, so while this request fails no
        // set_paster may be sent.
        game.Network.Fail(Constants.ZVUpIpaScore);
        game.Tap("TurntablePanel/Body/Close");
        game.WaitForText(NotSaved);
        Assert.Empty(game.Network.Sent("set_paster"));
        game.Tap("NoBtn");
        game.Tap("Back");
        game.WaitForText(NotSaved);
        // Restored while the prompt is still open, so that the answer decides the outcome and not
        // the network.
        game.Network.Restore();
        game.Tap(answer);
        game.WaitForScene("Main_Android");
        Assert.Equal((houses, stars), (Saved(game).houseDatas.Count, game.Stars));
    }

    [Fact]
    public void StarsPaidForAStickerThatTheServerRefusedAreBackAfterARestart()
    {
        using var game = Rig.Open("MyHouse");
        game.Tap("Wheel");
        Win(game);
        game.Tap("Wheel");
        // Here the payment succeeds and only storing the sticker fails, so leaving unsaved has to
        // return stars the server has already taken. The restart shows that it did.
        game.Network.Fail("set_paster");
        game.Tap("Back");
        game.TapText("不保存，离开");
        game.WaitForScene("Main_Android");

        game.Restart();
        game.SignIn();
        game.WaitForScene("Main_Android");
        Assert.Equal(500, game.Stars);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingOrMinimisingTheWindowKeepsWhatWasWonAndMoved(bool closes)
    {
        using var game = Rig.Open("MyHouse");
        game.WaitFor("Pointer");
        // Losing focus with nothing won or moved must not send a save.
        Runtime.SetFocus(false);
        Runtime.SetFocus(true);
        Assert.Empty(game.Network.Sent("set_paster"));

        game.Tap("Wheel");
        var won = Win(game);
        game.Tap("Wheel");
        game.Drag(InTray(game, won), (-300, 40));
        var left = Placed(game);
        // Neither branch taps Back: the quit or the loss of focus has to trigger the save by
        // itself.
        if (closes)
        {
            Runtime.Quit();
            game.Step();
        }
        else
        {
            Runtime.SetFocus(false);
        }

        game.Restart();
        game.SignIn();
        game.WaitForScene("Main_Android");
        ZVSceneManager.Get.LoadHouse();
        game.WaitFor(won + "s");
        Assert.Equal(left, Placed(game));
        Assert.Equal(480, game.Stars);
    }

    [Fact]
    public void AnUnreadHouseIsNeverSaved()
    {
        // The failure is set up before the scene loads its stickers. Leaving then must not save,
        // or an empty house could replace the stored one.
        using var game = Rig.Open("MyHouse", game => game.Network.Fail("get_paster"));
        game.Tap("NoBtn");
        game.WaitForScene("Main_Android");
        Assert.Empty(game.Network.Sent("set_paster"));
    }

    [Fact]
    public void TheShellsPrizeTabLeadsToTheHouseAndBackToThePageOfTheLastPractice()
    {
        // The practice type set here decides where Back leads: Book brings up ExerPanel.
        using var game = Rig.Open(Game.PageShell, _ => (Data.student.starCount, Director.inType) = (50, Director.InType.Book));
        game.Tap("PrizeTab");
        game.Tap("Wheel");
        var won = Win(game);
        game.Tap("Wheel");
        game.Tap("Back");

        game.WaitFor("ExerPanel");
        Assert.True(game.CanTap("ClassTab"));
        // One win costs 20 of the 50 stars, leaving 30, and leaving the house stored it.
        Assert.Equal((won, 30), (Saved(game).houseDatas.Single().pasters.Single().id, game.Stars));
    }

    [Theory, Plays("PrizePage")]
    public void ThePrizePageLeadsToTheHouseAndBackToItsShell(string scene)
    {
        using var game = Rig.Open(scene);
        game.Tap("Eggs");
        game.Wait(1.5f);
        game.Shot();
        game.Tap("Stickers");
        game.WaitFor("Pointer");
        game.Tap("Back");
        game.WaitForScene(Game.PageShell);
    }

    [Theory, Plays("LuckDraw")]
    public void TheDemoWheelsStopAtTheTypedNumber(string scene)
    {
        using var game = Rig.Open(scene);
        var draw = game.Get<LuckDraw>();
        // The number 10 moves nothing, and it comes first while both angles are still 0. For 9 and
        // 3 the disc turns five rounds plus 36 degrees per number: 1800 + 9 * 36 = 2124 and 1800 +
        // 3 * 36 = 1908.
        foreach (var (typed, arrow, disc, place) in new[] { ("10", 0, 0, -1), ("9", -2295, 2124, 9), ("3", -2025, 1908, 3) })
        {
            game.Type("Number", typed);
            Array.ForEach(["TurnArrow", "TurnDisc", "WalkFrame"], game.Tap);
            game.Wait(5.1f);
            // Finds the award the frame stands on by equal position; -1 means it stands on none.
            var framed = draw._AwardList.ToList().FindIndex(award => award.Position == draw._Kuang.Position);
            Assert.Equal((arrow, disc, place), ((int)draw._Arrow.Angle, (int)draw._Awards.Angle, framed));
        }

        game.Shot();
    }

    /// <summary>Spins, pressing twice, and answers the sticker that stopped under the needle.</summary>
    private static string Win(Rig game, Action? whileShown = null)
    {
        var house = game.Get<MyHouseCtrl>();
        game.Tap("Spin");
        // The second press must not buy another sticker; the star counts in the callers would show
        // it.
        game.Tap("Spin");
        game.WaitFor("Won");
        // The needle is at the top, so the winner is the slot highest on the stage once the wheel
        // has stopped.
        var name = house.wheel.Slots.MaxBy(slot => slot.Node.StagePosition.Y)!.Node.Name;
        game.Wait(1.8f);
        whileShown?.Invoke();
        game.WaitUntil(() => !house.isTurn);
        Assert.Equal(3, game.Find(name + "s").AllBelow<PasterCtrl>().Count());
        return name;
    }

    /// <summary>
    /// A sticker's copies lie in a tray group named after it plus "s". Last throws when the group
    /// is empty, so at least one copy must be left.
    /// </summary>
    private static Node InTray(Rig game, string name) => game.Find(name + "s").AllBelow<PasterCtrl>().Last().Node;

    /// <summary>
    /// Name and position are joined and sorted, so two houses compare equal whatever the order of
    /// their children.
    /// </summary>
    private static List<string> Placed(Rig game) =>
        [.. game.Find("Canvas/House").Children.Where(copy => copy.Shown).Select(copy => copy.Name + copy.Position).Order()];

    /// <summary>Stores so many stickers for each house, and enters again.</summary>
    private static void ComeBackOwning(Rig game, params int[] counts)
    {
        // The place in counts is the house number. The stickers get no positions, so all their
        // copies start in the tray.
        var houses = counts.Select((count, house) => new PasterData.HouseData
        {
            houseID = $"{house}",
            pasters = [.. Constants.ScenePasters[house].Take(count).Select(id => new PasterData.Paster { id = id })],
        });
        game.Run(WebData.SavePasterData(new() { account = Data.Account, houseDatas = [.. houses] }));
        ZVSceneManager.Get.LoadHouse();
        // Waits for the first sticker of house 0, so the first count must be at least 1.
        game.WaitFor("0_paster1s");
    }

    /// <summary>
    /// Asks WebData for the record instead of reading the open scene; the result is null unless the
    /// callback has run.
    /// </summary>
    private static PasterData Saved(Rig game)
    {
        PasterData? saved = null;
        game.Run(WebData.GetPasterData(record => saved = record));
        return saved!;
    }
}

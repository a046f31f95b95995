/*
 * One long test walks from sign-up through the first unit, the settings, a restart, the review and
 * the history, and each step rests on the state left by the one before. SignUp returns the account
 * name, which is needed again after the restart together with the password that
 * ChangePhoneAndPassword set. Both helpers are internal, as are the new phone number and the
 * passwords, so other tests can take the same steps.
 */
using Wordwren.App.Core;
using Wordwren.App.Home;
using Wordwren.App.Tests.Home;
using Wordwren.App.Tests.Journeys;

namespace Wordwren.App.Tests;

/// <summary>A new pupil's first two sittings, from the sign-up on, with nothing set up behind the screens.</summary>
public class MainRoadTests
{
    internal const string NewPhone = "13987654321";
    internal const string FirstPassword = "wren42";
    internal const string NewPassword = "robin77";

    private const string Phone = "13912345678";
    /// <summary>
    /// Map text in the form that game.Map() returns: Pets done, Fruit opened by it, the rest still
    /// locked. It is compared both before and after the restart.
    /// </summary>
    private const string MapAfterPets = "A1 Pets:2 Fruit:open School:locked Toys:locked Body:locked Colours:locked";

    private static readonly string[] ChosenGames = ["WhackAMole", "WhackAMole2", "Fishing", "Checterboard"];

    [Theory, Plays("Main_Android")]
    public void WhatANewPupilLearnsIsStillThereAfterARestart(string home)
    {
        using var game = Rig.Start();
        var account = SignUp(game);
        game.WaitFor("NoTask");
        game.Shot("no-level");
        game.Tap("PickLevel");
        game.ChooseLevel("ZV English_A1");
        game.Tap("WorkBtn");
        Assert.Equal("Pets Fruit School", game.Today());

        game.Tap("TodayBar/Body/ChooseGames");
        game.KeepGames(ChosenGames);
        game.Tap(game.All<TodayItem>()[0]);
        game.Download();
        game.WaitForScene("Prepare");
        game.Say(50, button: "cat");
        game.Tap("Begin");
        game.Tap("Pause");
        game.TapText("继续");
        // Intersect yields distinct names, so a game played twice counts once: three of the four
        // chosen games must turn up here, and two in the review later on.
        Assert.Equal(3, new Player(game) { Grade = 50 }.PlayRun().Intersect(ChosenGames).Count());
        Finish(game);
        Assert.Equal(MapAfterPets, game.Map());
        game.WaitFor("TodayBar");
        game.Shot("today-done");
        game.Tap("TodayBar/Body/Close");

        game.Tap("OpenSettings");
        ChangePhoneAndPassword(game);
        game.Tap("Logout");
        game.WaitForScene("Login_Android");

        // From here on, nothing held in memory by the first sitting can help; the map and the
        // phone number must come back through storage or the server.
        game.Restart();
        game.SignIn(account, NewPassword);
        game.WaitFor("ReviewBar");
        Assert.Equal(MapAfterPets, game.Map());
        Assert.Equal(NewPhone, ZVData.Instance.phoneNumber);

        game.Tap("StartReview");
        Assert.Equal(2, new Player(game).PlayRun().Intersect(ChosenGames).Count());
        Finish(game);
        Assert.Equal("Pets Fruit School", game.Today());
        // Only the first card is marked as over, because Pets is the one unit finished so far.
        Assert.Equal([true, false, false], game.All<TodayItem>().Select(card => card.OverBtn.Shown));
        game.Tap("TodayBar/Body/Close");
        Assert.False(game.CanTap("ReviewBtn"));

        game.Tap("HistoryBtn");
        // The 50 matches the grade given to the player in the first sitting.
        game.WaitForText("50分");
        game.Tap("HistoryCard");
        game.WaitForScene("GameResult");
        game.WaitForText("0/8");
        game.Tap("Finish");
        game.WaitForScene(home);

        // The book is still on the device, so the next unit starts at once.
        game.TapUnit("Fruit");
        game.Tap("BeginBtn");
        game.WaitForScene("Prepare");
    }

    internal static string SignUp(Rig game)
    {
        game.OpenLoginCard();
        game.Tap("SignUp");
        game.Type("in_phone", Phone);
        game.Type("in_sms", game.AskForCode("btn_sms", Phone));
        game.Type("in_name", "小明");
        game.Type("in_password", FirstPassword);
        game.Type("in_again", FirstPassword);
        game.Tap("Submit");
        game.WaitFor("Registered");
        // Read before AccountLogin is tapped, while the registration result is still showing.
        var account = game.TextOf("tex_account");
        game.Tap("AccountLogin");
        return account;
    }

    private static void Finish(Rig game)
    {
        game.Tap("Finish");
        // The map and today's list are read right after this, so the home scene must be back
        // first.
        game.WaitFor("TodayBar");
    }

    /// <summary>
    /// Expects the settings to be open on an account that still has the sign-up phone. The phone
    /// goes first, as the code for the password is then sent to the new number.
    /// </summary>
    internal static void ChangePhoneAndPassword(Rig game)
    {
        game.Tap("ChangePhone");
        game.Type("Code", Code("SmsBtn1", Phone));
        game.Tap("Next");
        game.Type("Iphone2", NewPhone);
        game.Type("Code2", Code("SmsBtn2", NewPhone));
        game.Tap("Bind");
        game.Tap("Finish");
        Assert.Equal("手机号：" + NewPhone, game.TextOf("PhoneNumber"));

        game.Tap("ChangePassword");
        game.Type("Code", Code("SmsBtn", NewPhone));
        game.Tap("Next");
        game.Type("NewCode1", NewPassword);
        game.Type("NewCode2", NewPassword);
        game.Tap("Change");
        game.Tap("Finish");

        string Code(string button, string phone)
        {
            // Three codes are asked for in quick succession, so each request first waits out the
            // gap between messages plus a second. As an argument, this runs before the Type call
            // that enters the code.
            game.Wait(GlobalControl.SmsGapSeconds + 1);
            return game.AskForCode(button, phone);
        }
    }
}

/*
 * Follows a pupil into and out of the page shell: by password, by phone code, by a call from code,
 * by idleness, by being forced out and by quitting. Tests that begin with Rig.Start meet the login
 * panel, while those with Rig.Open are already past it. The network is made to fail at chosen
 * addresses, and the requests it recorded show what was repeated or sent last. Login state lives
 * in the static LoginTools, GlobalDetection and Prefs, so several checks read it there as well as
 * on the screen.
 */
using Wordwren.App.Core;
using Wordwren.App.Home;
using static Wordwren.App.Tests.Pages.ShellSteps;

namespace Wordwren.App.Tests.Pages;

public class ShellLoginTests
{
    [Theory, Plays(Shell)]
    public void ALoginSurvivesEveryFailureOnItsWayToTheClassBooks(string scene)
    {
        using var game = Rig.Start(scene);
        game.Tap("LoginBtn");
        Assert.True(game.Shows("账户名或密码不能为空"));
        // The hint about empty fields goes away by itself within 3.1 seconds.
        game.Wait(3.1f);
        Assert.False(game.IsShown("HintBar"));

        game.SubmitShellLogin(password: "wrong");
        game.WaitForText("Invalid Username or password.");
        game.ShotWhenSettled("login");

        // The password is right but a later request fails, so the pupil must not count as logged
        // in.
        game.Network.Fail("getPractice");
        game.SubmitShellLogin();
        game.WaitForText("网络错误");
        Assert.False(LoginTools.isLogin);

        game.Network.Restore();
        game.Network.Fail("VersionData");
        // Enter submits the form with the account and password still in its fields.
        game.Press(Key.Enter);
        game.WaitForText("正在重新连接");
        game.Shot("loading");

        game.Network.Restore();
        // One of the two bundles arrives broken. After YesBtn only that one is fetched again,
        // hence one request for word.ab and two for book.ab.
        game.Network.Fail("book.ab", Outage.Rubbish);
        game.WaitForText("学习资源下载失败");
        game.Network.Restore();
        game.Tap("YesBtn");
        game.WaitFor("BookVideoPanel");

        Assert.Equal((1, 2), (game.Network.Sent("word.ab").Count, game.Network.Sent("book.ab").Count));
        Assert.NotEqual("0", LoginTools.CodeNum);
        // Neither the code nor the password's hash may reach the log.
        Assert.False(game.HasLogged("code值") || game.HasLogged(Tools.UserMd5("demo1234")));
    }

    [Theory, Plays(Shell)]
    public void APupilSignsInByPhoneAndRemovesTheAccountAlthoughTheSignOutFails(string scene)
    {
        const string phone = "13900001111";
        using var game = Rig.Start(scene);
        // The pupil has to exist on the server with this number before the phone login can lead to
        // the name Amy.
        game.Enrol(new("amy", "pw") { Name = "Amy", Phone = phone });
        game.Tap("PhoneMode");
        game.Type("Phone", phone);
        game.Type("Code", game.AskForCode("GetSmsBtn", phone));
        // Once a code has been asked for, the button can't be pressed again straight away.
        Assert.False(game.Find("GetSmsBtn").Get<Button>()!.Interactable);
        game.Shot("phone");
        game.Tap("LoginBtn");
        game.WaitFor("BookVideoPanel");
        Assert.Equal("Amy", game.TextOf("UserName"));

        // Stores an account and password so that their removal below can be seen. The sign-out
        // request then fails, yet the login panel must return and the stored login must be gone.
        LoginTools.SavePlayerLoginInfo("amy", "pw");
        Data.currentUnit = 2;
        game.Network.Fail("sign_in");
        game.Tap("SettingsTab");
        game.Tap("RemoveAccount");
        game.TapText("仍然退出");
        game.WaitFor("LoginPanel");
        Assert.False(Prefs.Has("Account") || Prefs.Has("Password") || GlobalDetection.isLogin);

        // The next pupil is polled for once, not once for each login.
        game.Network.Restore();
        game.SubmitShellLogin();
        game.WaitFor("BookVideoPanel");
        var polls = game.Network.Sent("isUserLoggedIn").Count;
        // Pauses the idle countdown, which would otherwise end the session during the 301 seconds
        // waited below.
        GlobalDetection.IsPauseTimer(true);
        game.Network.Answer("isUserLoggedIn", "warning\n" + """{"errorinfo":{"errorid":1},"data":{"login":"False"}}""");
        game.Wait(301);
        // Exactly one more poll fits into the wait. A timer left over from the first login would
        // have added a second.
        Assert.Equal(polls + 1, game.Network.Sent("isUserLoggedIn").Count);
        game.Shot("forced-out");
        game.TapText("Quit");
        game.WaitUntil(() => Runtime.HasQuit);
    }

    [Theory, Plays(Shell)]
    public void AnIdlePupilIsWarnedAndThenSignedOut(string scene)
    {
        // A study session has to be running for its time to be uploaded at the sign-out, the last
        // call expected below.
        using var game = Rig.Open(scene, _ => Data.StartStudyBook());
        game.Wait(179);
        // The key press restarts the count: 358 seconds pass in all, but never 180 without input.
        // Two more seconds then bring the warning, which counts down from 10.
        game.Press(Key.Space);
        game.Wait(179);
        Assert.False(game.IsShown("OverBar"));

        game.WaitForText("logged out in 10", seconds: 2);
        game.ShotWhenSettled("idle");
        game.Tap("ConBtn");
        // ConBtn restarts the count in the same way as a key.
        game.Wait(179);
        Assert.False(game.IsShown("OverBar") || Runtime.HasQuit);

        var before = game.Network.Sent().Count;
        // The space after the 1 keeps this from matching the 10 at which the countdown begins.
        game.WaitForText("logged out in 1 ");
        game.WaitUntil(() => Runtime.HasQuit);
        Assert.Equal(["sign_in", "userLogout", "logout", "setBookUseTime"], game.CallsSince(before));
    }

    [Fact]
    public void ALoginFromCodeReportsItsOutcomeAndAKnownAccountNeedsNoPassword()
    {
        using var game = Rig.Start(Shell);
        List<bool> outcomes = [];
        game.WaitFor("LoginPanel");
        // Login takes the password already hashed. Its callback hears of each attempt once, giving
        // false and then true.
        LoginTools.Login("demo", Tools.UserMd5("wrong"), outcomes.Add);
        game.WaitForText("Invalid Username or password.");
        LoginTools.Login("demo", Tools.UserMd5("demo1234"), outcomes.Add);
        game.WaitFor("BookVideoPanel");
        Assert.Equal([false, true], outcomes);

        game.Restart(Shell);
        game.WaitFor("LoginPanel");
        // After the restart the account name alone is enough, as this account has logged in
        // before.
        LoginTools.Login("demo");
        game.WaitFor("BookVideoPanel");
    }

    [Fact]
    public void AWarningOffersOnlyTheChoicesThatDoSomething()
    {
        using var game = Rig.Start(Shell);
        List<string> chosen = [];
        GlobalDetection.ErroHint("Oh dear", () => chosen.Add("cancel"), () => chosen.Add("retry"));
        game.TapText("Retry");
        // Without an action for it, the Retry button is left out, while Cancel still runs its own.
        GlobalDetection.ErroHint("Oh dear", () => chosen.Add("cancel"), null);
        Assert.False(game.Shows("Retry"));
        game.TapText("Cancel");

        Assert.Equal(["retry", "cancel"], chosen);
        Assert.False(game.IsShown("OverBar"));
    }

    [Fact]
    public void AQuitWaitsForTheSignOutButNotForADeadServer()
    {
        using var game = Rig.Open(Shell);
        game.Network.Fail();
        Runtime.Quit();
        // One step after Quit the sign-out is still being tried, so the game is running; with the
        // network down it must give up and quit all the same.
        game.Step();
        Assert.False(Runtime.HasQuit);
        game.WaitUntil(() => Runtime.HasQuit);
    }

    [Fact]
    public void NobodyIsSignedOutForIdlenessWithoutAShellLogin()
    {
        using var game = Rig.Start(Shell);
        GlobalDetection.IsPauseTimer(false);
        // 195 seconds cover the 180 until the warning and its countdown from 10, so either would
        // have shown by now.
        game.Wait(195);
        Assert.False(game.IsShown("OverBar") || Runtime.HasQuit);
    }

    [Theory, Plays("UpdatePrompt")]
    public void AnUpdaterIsNeverStartedByARelativePath(string scene)
    {
        using var game = Rig.Open(scene, options: new()
        {
            Services = all => all with { Settings = all.Settings with { UpdaterPath = "true" } },
        });
        game.ShotWhenSettled();
        game.Tap("Update");
        game.WaitForText("更新程序无法启动");
        Assert.False(game.IsShown("UpdateVer") || Runtime.HasQuit);
    }
}

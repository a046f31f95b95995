/*
 * Checks what runs behind every scene: the sign-in poll, leaving and returning, quitting, the eye
 * care reminder, the limit on text messages, book downloads and the shared dialog. Most tests
 * start from SignedIn, note how many requests have been sent, act, and compare the later ones
 * through CallsSince. Pass speeds up the clock so that minutes of polling or study go by quickly.
 */
using System.Web;
using Wordwren.App.Core;
using Wordwren.App.Hosting;

namespace Wordwren.App.Tests.Startup;

public class GlobalControlTests
{
    [Fact]
    public void GoingAwayAndComingBackIsMirroredAndLeavesOnePoll()
    {
        using var game = SignedIn();
        var before = game.Network.Sent().Count;
        Runtime.SetFocus(false);
        Runtime.SetFocus(true);
        // The poll has already been started again by the return, so this extra call would double
        // it if it did not replace or respect the running one.
        GlobalControl.Get.OpenListen();
        // Going away sends the state 13 and the logout; coming back sends the login and then the
        // state 12.
        Assert.Equal(["13", "userLogout", "accountLogin", "12"], CallsSince(game, before));

        game.Step(2);
        before = game.Network.Sent().Count;
        // In 301 seconds one poll falls due; a second poll left running would show up as another
        // isUserLoggedIn.
        Pass(game, 301);
        Assert.Equal(["isUserLoggedIn"], CallsSince(game, before));
        Assert.False(game.IsShown("ADHint"));
    }

    [Fact]
    public void ThePollOutlastsGoingAwayAndComingBackWithoutANetwork()
    {
        using var game = SignedIn();
        // Both the logout and the login fail here, and the poll must still be alive once the
        // network is back.
        game.Network.Fail();
        Runtime.SetFocus(false);
        Runtime.SetFocus(true);
        game.Network.Restore();

        var before = game.Network.Sent().Count;
        Pass(game, 301);
        Assert.Equal(["isUserLoggedIn"], CallsSince(game, before));
    }

    [Theory, Plays("Main_Android")]
    public void TheSettingsQuitTheGameOnlyAfterAsking(string scene)
    {
        using var game = Rig.Start();
        game.SignIn();
        game.WaitForScene(scene);
        game.Wait(2);
        App.Home.ZvSettingManager.Get!.OpenSelf();
        game.Tap("QuitGame");
        game.Shot("quit");
        // Cancelling must send nothing, so the single logout counted below belongs to the
        // confirmed quit.
        game.TapText("取消");
        Assert.Empty(game.Network.Sent("userLogout"));

        game.Tap("QuitGame");
        game.Tap("YesBtn");
        Assert.Single(game.Network.Sent("userLogout"));
        Assert.True(Runtime.HasQuit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheWindowSignsOutAndQuitsEvenWithoutANetwork(bool isOffline)
    {
        using var game = SignedIn();
        if (isOffline)
        {
            game.Network.Fail();
        }

        // Sent also lists requests that failed, so the same two calls are expected offline.
        var before = game.Network.Sent().Count;
        Runtime.Quit();
        game.Step();
        Assert.Equal(["13", "userLogout"], CallsSince(game, before));
        Assert.True(Runtime.HasQuit);
    }

    [Fact]
    public void ALoginElsewhereForcesThePupilOut()
    {
        using var game = SignedIn();
        // The reply has a line of plain text before its JSON, and the login state must be read all
        // the same.
        game.Network.Answer("isUserLoggedIn", "Notice\n" + """{"errorinfo":{"errorid":1},"data":{"login":"FALSE"}}""");
        Pass(game, 301);
        game.WaitForText("logged in on another device");
        // There is no way to decline: the one button signs out and quits.
        Assert.False(game.IsShown("NoBtn"));
        game.TapText("确定");
        Assert.Single(game.Network.Sent("userLogout"));
        Assert.True(Runtime.HasQuit);
    }

    [Fact]
    public void ALogoutReachesTheServerAndEndsThePoll()
    {
        using var game = SignedIn();
        var before = game.Network.Sent().Count;
        ZVData.DataInit();
        // This is long enough for a poll to fall due, so its absence from the list shows that it
        // has ended.
        Pass(game, 301);
        Assert.Equal(["13", "userLogout"], CallsSince(game, before));
    }

    [Fact]
    public void OnlyASecondPressOfBackWhileTheTipShowsQuits()
    {
        using var game = SignedIn();
        // Back is pressed and held for a second, which must count as one press and not as the
        // second one that quits.
        Keyboard.Press(Key.Back);
        game.Wait(1);
        Assert.True(game.IsShown("QuitTip"));
        Keyboard.Release(Key.Back);
        game.Wait(0.6f);
        // After 1.6 seconds the tip is gone, so this press counts as a first one again; the next
        // comes while the new tip shows and quits, without a logout.
        game.Press(Key.Back);
        Assert.False(Runtime.HasQuit);

        game.Press(Key.Back);
        Assert.True(Runtime.HasQuit);
        Assert.Empty(game.Network.Sent("userLogout"));
    }

    [Fact]
    public void F11SwitchesTheFullScreenOnAndOff()
    {
        using var game = SignedIn();
        game.Press(Key.F11);
        Assert.True(game.Window.FullScreen);

        game.Press(Key.F11);
        Assert.False(game.Window.FullScreen);
    }

    [Fact]
    public void TheEyeCareReminderComesBackAfterFiveMinutes()
    {
        using var game = SignedIn();
        ZVData.Instance.EyeTip = 600;
        // The reminder is due at 600 seconds, so nothing may show at 598 and the text must come
        // within the next three.
        Pass(game, 598);
        Assert.False(game.IsShown("ADHint"));
        game.WaitForText("您已学习10分钟", 3);
        game.TapText("5分钟后");
        // Putting it off starts a new count of five minutes, 300 seconds, tested in the same way.
        Pass(game, 298);
        game.WaitForText("您已学习5分钟", 3);
        game.TapText("退出");
        Assert.True(Runtime.HasQuit);
    }

    [Fact]
    public void ASecondCodeMustWaitAndTheToastSaysHowLong()
    {
        using var game = Rig.Connect();
        GlobalControl.Get.SendSms("13912345678", () => { });
        game.WaitForText("短信发送成功");
        game.Wait(30.5f);
        Assert.False(game.IsShown("Toast"));
        GlobalControl.Get.SendSms("13900000001", () => { });
        // 120 seconds less the 30.5 that have passed leaves 89.5, shown as 89. The second number
        // is a different one, so the wait holds across numbers.
        Assert.Equal("发送短信时间要间隔120秒,请89秒后尝试", game.TextOf("Toast"));
        Assert.Single(game.Network.Sent("sendSms"));
    }

    /// <summary>
    /// Two failures and a success make three attempts. With the network down throughout, the first
    /// attempt and ten more are made before giving up.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(99, 11, false)]
    public void ABookDownloadIsRetriedAndThenGivenUpWithAWord(int failures, int attempts, bool arrives)
    {
        using var game = SignedIn();
        var continued = 0;
        game.Network.Fail("zv_a1.ab", Outage.CutOff);
        ADHint.Get.SetDown("zv_a1", () => continued++);
        Assert.True(game.Shows("正在下载:ZV English课本的A1"));
        // In the first row the wait ends at the second request, and the network then comes back
        // for the third. In the other row 99 is never reached, so the wait ends when the download
        // gives up.
        game.WaitUntil(() => continued > 0 || game.Network.Sent("zv_a1.ab").Count == failures);
        game.Network.Restore();
        game.WaitUntil(() => !game.IsShown("ADHint"));

        // The game goes on exactly once, whether or not the book arrived.
        Assert.Equal((1, attempts), (continued, game.Network.Sent("zv_a1.ab").Count));
        Assert.Equal((arrives, !arrives), (BookTool.HasBook("zv_a1"), game.Shows("课本下载失败")));
    }

    [Theory, Plays(Game.PhoneShell)]
    public void AReusedDialogRunsOnlyItsLatestAction(string scene)
    {
        using var game = Rig.Start(scene);
        game.WaitFor("Begin");
        List<string> ran = [];
        ADHint.Get.QuitGame();
        // The dialog is already open with the quit question, whose action must be replaced. Each
        // action stands before its label, the refusal first.
        ADHint.Get.SetHint("是否保存修改？", true, () => ran.Add("no"), "否", () => ran.Add("yes"), "是");
        game.Shot("dialog");
        game.TapText("是");
        Assert.Equal(["yes"], ran);
        Assert.False(game.IsShown("ADHint"));
    }

    [Fact]
    public void TheSampleRunHasItsUnitsWordsAndBook()
    {
        using var game = Rig.Connect();
        game.Run(Samples.Run("ZV English", "A1", "Pets"));
        Assert.Contains(ZVData.Instance.NowData!.Study.Words, word => word.id == "cat");
        Assert.True(BookTool.HasBook(Data.runData.NowTask!.AbName));
    }

    private static Rig SignedIn()
    {
        var game = Rig.Connect();
        game.Run(Samples.SignedIn());
        // A few steps let the requests made at the start go out before a test counts them.
        game.Step(3);
        return game;
    }

    /// <summary>Lets minutes of game time go by in a few frames.</summary>
    private static void Pass(Rig game, float seconds)
    {
        // At this speed 301 seconds of game time take about five seconds of waiting; the scale
        // goes back to 1 so that later waits run normally.
        const float speed = 60;
        Clock.TimeScale = speed;
        game.Wait(seconds / speed);
        Clock.TimeScale = 1;
    }

    /// <summary>Each request as its account action or its sign-in state.</summary>
    private static IEnumerable<string> CallsSince(Rig game, int count) => game.Network.Sent().Skip(count)
        .Select(request => HttpUtility.ParseQueryString(new Uri(request.Url).Query)["action"] ?? request["code"]);
}

/*
 * Takes pupils from the intro through the login card and the loading of bundles to the home scene,
 * by password, remembered password or text message code, and through the ways a login can fail.
 * The rig's network either passes calls to its server or gives a set answer until Restore is
 * called. LoginManager.IsLogin tells whether the login held, and reaching Home means that loading
 * has finished as well.
 */
using Wordwren.App.Core;
using Wordwren.App.Hosting;
using Wordwren.App.Home;
using Wordwren.Server;
using static Wordwren.App.Tests.Pages.ShellSteps;

namespace Wordwren.App.Tests.Startup;

public class LoginTests
{
    private const string Home = "Main_Android";

    [Theory, Plays(Game.PhoneShell)]
    public void ANewPupilGoesFromTheIntroToTheHomeScene(string scene)
    {
        using var game = Rig.Start(scene);
        game.Wait(2.4f);
        game.Shot("intro");
        game.WaitFor("Begin");
        game.Shot();

        game.Tap("Begin");
        game.Type("Account", "demo");
        game.Type("PassWord", "demo1234");
        game.Tap("SavePass");
        game.Shot("password");
        game.Tap("LoginBtn");
        game.Shot("agreement");
        game.Tap("Refuse");
        // Refusing leaves the agreement unaccepted, so the next tap on the login button has to ask
        // again instead of sending the login.
        game.Tap("LoginBtn");
        Assert.Empty(game.Network.Sent("userLogin"));
        Assert.False(game.IsShown("NextStep"));
        game.Tap("Agree");

        // Agreeing ends the step, so the button that goes on is pointed out.
        Assert.Empty(game.Network.Sent("userLogin"));
        Assert.True(game.IsShown("NextStep"));
        game.Wait(0.5f);
        game.Shot("agreed");
        game.Tap("LoginBtn");
        Assert.False(game.IsShown("NextStep"));

        game.WaitUntil(() => game.Get<Loading_Android>().slider.Fill >= 0.25f);
        game.Shot("loading");
        game.WaitForScene(Home);
        // A fresh data folder needs all three bundles; the next test counts on this number.
        Assert.Equal(3, game.Network.Sent(".ab").Count);
        Assert.Equal("12", game.Network.Sent("sign_in").Single()["code"]);

        var login = game.Network.Sent("userLogin").Single();
        // The text and JSON files include the log, where a password or key could slip through.
        var written = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".txt" or ".json").Select(File.ReadAllText).ToList();
        // Proves that the log is among the files read; otherwise the search for secrets could pass
        // on an empty list.
        Assert.Contains(written, text => text.Contains("发起连接！"));
        // Covers the password as typed and also the two values actually sent, since those in a log
        // would be just as telling.
        string[] secrets = ["demo1234", login["password"], login["safekey"]];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, string.Concat(written)));
    }

    [Fact]
    public void ARememberedPupilNeedsOneTapAndOnlyMissingBundles()
    {
        using var game = Rig.Start();
        game.OpenLoginCard();
        game.Tap("SavePass");
        game.SignIn();

        // One bundle is removed, so the second start has to notice the gap and fetch that one
        // alone.
        File.Delete(Path.Join(Constants.SavePath, "word.ab"));
        game.Restart();
        game.OpenLoginCard();
        game.Tap("SavePass");
        game.Tap("LoginBtn");
        game.WaitForScene(Home);
        // The first three bundle requests belong to the first start. Single then fails if anything
        // but word.ab was fetched again.
        Assert.EndsWith("/word.ab", game.Network.Sent(".ab").Skip(3).Single().Url);
        Assert.Equal(("demo", false), (Prefs.Get("account"), Prefs.Has("password")));
    }

    /// <summary>
    /// Numbers 21 and 22 have messages of their own; other numbers, a 1 without data and unreadable
    /// text count as a network error. In the last row the login call succeeds and the empty
    /// practice data still makes the whole login fail.
    /// </summary>
    [Theory]
    [InlineData("userLogin", """{"errorinfo":{"errorid":21}}""", "账号或密码错误")]
    [InlineData("userLogin", "Warning: low disk\n{\"errorinfo\":{\"errorid\":22}}", "账号已在其他设备登录")]
    [InlineData("userLogin", """{"errorinfo":{"errorid":77}}""", "网络错误")]
    [InlineData("userLogin", """{"errorinfo":{"errorid":1}}""", "网络错误")]
    [InlineData("userLogin", "<html>", "网络错误")]
    [InlineData("getPractice", "", "网络错误")]
    public void AFailedLoginSaysWhyAndCanBeTriedAgain(string call, string reply, string toast)
    {
        using var game = Rig.Start();
        game.Network.Answer(call, reply);
        game.SubmitLogin();
        game.WaitForText(toast);
        Assert.False(LoginManager.IsLogin);

        game.Network.Restore();
        // The name and password are still filled in, so one tap is enough to try again.
        game.Tap("LoginBtn");
        game.WaitUntil(() => LoginManager.IsLogin);
    }

    [Theory, Plays(Game.PhoneShell, Shell)]
    public void AfterFiveWrongPasswordsEachShellSaysHowLongToWait(string scene)
    {
        using var game = Rig.Start(scene);
        var answered = 0;
        // Answers may be counted on another thread than the test's, hence the interlocked add here
        // and the volatile read below.
        game.Network.Answered += (request, _) =>
            Interlocked.Add(ref answered, request.Url.Contains("userLogin") ? 1 : 0);
        // Five wrong guesses are followed by the right password, which must be refused too.
        // Waiting for each answer keeps the guesses from overlapping, so that the server counts
        // every one.
        for (var guess = 0; guess < 6; guess++)
        {
            var password = guess < 5 ? "wrong" : "demo1234";
            if (scene == Shell)
            {
                game.SubmitShellLogin(password: password);
            }
            else
            {
                game.SubmitLogin(password: password);
            }

            game.WaitUntil(() => Volatile.Read(ref answered) > guess);
            game.Wait(0.5f);
        }

        Assert.True(game.Shows("密码错误次数太多，请10分钟后再试"));
        game.ShotWhenSettled("locked");
        Assert.False(LoginManager.IsLogin || LoginTools.isLogin);
    }

    [Theory, Plays(Game.PhoneShell)]
    public void APupilSignsInWithATextMessageCode(string scene)
    {
        const string phone = "13912345678";
        using var game = Rig.Start(scene);
        game.AddPupil(new Pupil("amy", "pw") { Phone = phone });
        game.OpenLoginCard();
        game.Tap("PhoneMode");
        game.Type("Account", phone);
        // In phone mode the login button first asks for the code; the Account field then changes
        // its role and takes the code instead of the number.
        var code = game.AskForCode("LoginBtn", phone);
        game.Wait(0.5f);
        game.Shot("code");
        Assert.True(game.Shows("验证码已发送至：1391XXXXXXX"));
        // Sending again is barred while the button counts down from 120.
        Assert.Equal(("119", false), (game.TextOf("afreshBtn"), game.CanTap("afreshBtn")));

        game.Type("Account", code);
        game.Press(Key.Enter);
        game.WaitForScene(Home);
        Assert.Equal(("amy", phone), (ZVData.Instance.account, ZVData.Instance.phoneNumber));
    }

    [Fact]
    public void WithoutTheListOfBooksLoadingSaysSoAndTriesAgain()
    {
        using var game = Rig.Start();
        // The file arrives but is unusable, so loading must check what it got and not just that
        // something came.
        game.Network.Fail("book.ab", Outage.Rubbish);
        game.SubmitLogin();
        game.WaitForText("学习资源下载失败");

        game.Network.Restore();
        game.TapText("重试");
        game.WaitForScene(Home);
    }
}

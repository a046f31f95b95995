/*
 * Takes a pupil through signing up, binding or changing a phone, and changing the password,
 * against the rig's server. Sign-up and binding start from the phone login screen, while the other
 * two open a single panel on an empty canvas through Open. ProvePhone and BindNewPhone hold the
 * two steps that the phone and password tests share, and each asks the server for its own text
 * message code.
 */
using Wordwren.App.Core;
using Wordwren.App.Home;
using Wordwren.App.Hosting;
using Wordwren.App.Speech;
using Wordwren.Server;

namespace Wordwren.App.Tests.Startup;

public class AccountScreenTests
{
    private const string NewPhone = "13912345678";

    [Theory, Plays(Game.PhoneShell)]
    public void ANewPupilSignsUpAndIsSignedInLikeAnyOther(string scene)
    {
        using var game = Rig.Start(scene);
        game.OpenLoginCard();
        game.Tap("SignUp");
        (string Field, string Text, string ToastWithout)[] form =
        [
            ("in_phone", NewPhone, "手机号填写错误"),
            ("in_sms", "wrong", "验证码填写错误"),
            ("in_name", "小明", "用户名填写错误"),
            ("in_password", "wren42", "密码填写错误"),
            ("in_again", "Wren42", "密码确认填写错误"),
            ("in_again", "wren42", "密码确认填写不一致"),
        ];
        // Submitting comes before typing, so each round meets the complaint about its own field
        // with the earlier ones already filled. The code "wrong" passes this check of the form and
        // is refused later by the server.
        foreach (var (field, text, toast) in form)
        {
            game.Tap("Submit");
            Assert.Equal(toast, game.TextOf("Toast"));
            game.Type(field, text);
        }

        var code = game.AskForCode("btn_sms", NewPhone);
        game.Step();
        // The button counts down from 120 seconds, and one step has already begun the next second.
        Assert.Equal("119", game.TextOf("btn_sms"));
        game.Shot("sign-up");
        game.Tap("Submit");
        game.WaitForText("手机验证码错误");
        game.Type("in_sms", code);
        game.Tap("Submit");
        game.WaitFor("Registered");
        game.Shot("signed-up");

        var account = game.TextOf("tex_account");
        game.Tap("AccountLogin");
        game.WaitUntil(() => LoginManager.IsLogin);
        // The account name was given out at sign-up and read from the screen; the login must
        // arrive at the same one.
        Assert.Equal((account, "小明"), (Data.student.account, ZVData.Instance.userName));
        Assert.NotEmpty(game.All<GlobalRecordMark>());
    }

    [Theory, Plays(Game.PhoneShell)]
    public void APupilWithoutAPhoneBindsOneBeforeLoading(string scene)
    {
        using var game = Rig.Start(scene);
        // This pupil is created without a phone, which sends the login to the binding panel first.
        game.AddPupil(new Pupil("amy", "pw"));
        game.SubmitLogin("amy", "pw");
        game.WaitFor("PhoneChange");
        game.Shot("bind");
        Assert.False(LoginManager.IsLogin || game.IsShown("Iphone"));

        BindNewPhone(game);
        game.Shot("bound");
        game.Tap("Finish");
        Assert.True(LoginManager.IsLogin && game.IsShown("LoadingBar"));
    }

    [Fact]
    public void ChangingThePhoneTakesACodeFromEachOfThem()
    {
        using var game = Open(parent => PhoneChangePanel.AddTo(parent, isLogin: false));
        ProvePhone(game, "SmsBtn1");
        // Two codes need 120 seconds between them, so without this wait the request for the new
        // phone's code would be refused.
        game.Wait(121);
        BindNewPhone(game);
        game.Tap("Finish");
        Assert.Equal((NewPhone, false), (ZVData.Instance.phoneNumber, game.IsShown("PhoneChange")));
    }

    [Fact]
    public void AChangedPasswordSignsIn()
    {
        using var game = Open(PassWordChangePanel.AddTo);
        ProvePhone(game, "SmsBtn");
        game.Tap("Change");
        // Empty passwords are caught before differing ones, hence the order of the two attempts.
        Assert.Equal("密码不能为空", game.TextOf("Toast"));
        game.Type("NewCode1", "wren42");
        game.Type("NewCode2", "wren43");
        game.Tap("Change");
        Assert.Equal("两次输入密码不同", game.TextOf("Toast"));
        game.Type("NewCode2", "wren42");
        game.Tap("Change");
        game.Tap("Finish");

        // Signing in again after a restart proves that the server took the new password, not just
        // that the panel closed.
        game.Restart();
        game.SubmitLogin("demo", "wren42");
        game.WaitUntil(() => LoginManager.IsLogin);
    }

    private static Rig Open(Func<Node, Node> addPanel)
    {
        var game = Rig.Connect();
        game.Run(Samples.SignedIn());
        addPanel(Stage.Scene.Layer("Canvas")).Show();
        return game;
    }

    private static void ProvePhone(Rig game, string button)
    {
        var code = game.AskForCode(button, ZVData.Instance.phoneNumber);
        game.Type("Code", "wrong");
        // A wrong code must leave the second page hidden; the right one then opens it.
        game.Tap("Next");
        game.Step(3);
        Assert.False(game.IsShown("Bar2"));
        game.Type("Code", code);
        game.Tap("Next");
        game.WaitFor("Bar2");
    }

    private static void BindNewPhone(Rig game)
    {
        game.Type("Iphone2", NewPhone);
        game.Type("Code2", game.AskForCode("SmsBtn2", NewPhone));
        game.Tap("Bind");
        // The number is shown with its first three and last three digits, and five stars for the
        // five between.
        game.WaitForText("绑定手机号：139*****678");
    }
}

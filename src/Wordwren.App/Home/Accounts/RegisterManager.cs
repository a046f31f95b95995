/*
 * Checks the sign-up form, posts it and, on success, shows the LoginBar card with the account
 * number from the reply. AccountLogin depends on that step, as it reads the number back from
 * tex_account. Signing in is a chain of callbacks: the login reply, then SignIn.LoadRecord, then
 * Enter, which clears the form and passes the reply's text to LoginManager.
 */
namespace Wordwren.App.Home;

/// <summary>Opens an account for a phone number, shows the new account's number and signs it in.</summary>
internal sealed class RegisterManager : Component
{
    public const string GetCode = "点击获取";

    private const string NoPhone = "手机号填写错误";

    public required TextField in_phone { get; init; }

    public required TextField in_sms { get; init; }

    public required TextField in_name { get; init; }

    public required TextField in_password { get; init; }

    public required TextField in_again { get; init; }

    public required CodeButton btn_sms { get; init; }

    public required Node LoginBar { get; init; }

    public required Label tex_account { get; init; }

    /// <summary>
    /// Gives the first mistake from the top of the form down, or null when the form may be sent.
    /// The comparison comes last, so it only meets two filled passwords.
    /// </summary>
    private string? FirstMistake =>
        in_phone.Text == "" ? NoPhone
        : in_sms.Text == "" ? "验证码填写错误"
        : in_name.Text == "" ? "用户名填写错误"
        : in_password.Text == "" ? "密码填写错误"
        : in_again.Text == "" ? "密码确认填写错误"
        : in_password.Text != in_again.Text ? "密码确认填写不一致"
        : null;

    public static void Hint(string text) => GlobalControl.Get.LowHint(text);

    public void SendSms()
    {
        // With no phone entered, the hint appears only while IsSend is false; otherwise the press
        // does nothing.
        if (in_phone.Text != "")
        {
            btn_sms.Request(in_phone.Text);
        }
        else if (!btn_sms.IsSend)
        {
            Hint(NoPhone);
        }
    }

    /// <summary>Asks for a code directly, outside the game's gap between sends.</summary>
    public void SendSms(string phone) =>
        Run(AccountCall.Post(Constants.SendSms, AccountApi.Signed(("phone", phone)), "短信验证：", reply =>
        {
            if (reply.Succeeded)
            {
                btn_sms.StartCountdown();
            }
        }));

    public void Register()
    {
        if (FirstMistake is { } mistake)
        {
            Hint(mistake);
            return;
        }

        // The form has no field for engname, so a fixed "N" is sent.
        var form = AccountApi.Signed(
            ("phone", in_phone.Text), ("code", in_sms.Text), ("name", in_name.Text),
            ("engname", "N"), ("password", in_password.Text));
        Run(AccountCall.Post(Constants.Register, form, "注册信息：", reply =>
        {
            // A hint follows each reply, and an error id without a case of its own gets the
            // general one. The card opens only on success.
            Hint(reply.ErrorId switch
            {
                AccountApi.Success => "注册成功",
                AccountApi.PhoneTaken => "当前手机号已注册",
                AccountApi.Refused => "手机验证码错误",
                _ => "输入信息错误",
            });
            if (reply.Succeeded)
            {
                tex_account.Text = reply.Account;
                LoginBar.Show();
            }
        }));
    }

    public void AccountLogin()
    {
        // Read once, so that the login request and the loading of the record use the same account.
        var account = tex_account.Text;
        Run(AccountCall.Post(Constants.ZVSpeedyLoginURL, AccountCall.FromDevice(("account", account)), "账号信息：", reply =>
        {
            if (reply.Succeeded)
            {
                Run(SignIn.LoadRecord(account, () => Enter(reply)));
            }
            else
            {
                Hint(reply.ErrorId == AccountApi.SignedInElsewhere ? "账号已在其他设备登录" : AccountCall.NetworkError);
            }
        }));
    }

    public void Quit()
    {
        in_phone.Text = in_sms.Text = in_name.Text = in_password.Text = in_again.Text = "";
        btn_sms.Caption = GetCode;
        Hide();
    }

    /// <summary>Leaves the new account's card, with nothing of the form left behind.</summary>
    public void CloseResult()
    {
        // The card hangs below the form's root, so it is hidden by itself; Quit then clears and
        // hides the form.
        LoginBar.Hide();
        Quit();
    }

    private void Enter(AccountReply reply)
    {
        CloseResult();
        // isPhone is false because this sign-in went by account number.
        LoginManager.Get?.LoginSuccess(reply.Text, isPhone: false);
    }
}

/*
 * Runs the login form in its two modes. IsAP decides which pair of fields onLogin reads and which
 * address it posts them to; either way LoginTools.Submit does the work, reporting trouble through
 * Tell and the outcome through Finish. Each showing of the page resets the form, the hint and the
 * login button.
 */
namespace Wordwren.App.Home;

/// <summary>The page shell's login page: by account and password, or by phone and code.</summary>
internal sealed class LoginPanel : Component
{
    private const float HintSeconds = 3;

    public required Toggle select_AP;
    public required Toggle select_P;
    public required Node IG_AP;
    public required Node IG_P;
    public required TextField input_account;
    public required TextField input_password;
    public required TextField input_phone;
    public required TextField input_sms;
    public required Button LoginBtn;
    public required CodeButton GetSmsBtn;
    public required Node HintBar;
    public required Label info_hint;

    private bool IsAP = true;
    private bool isShowVersion = true;
    private Routine? hintTimer;

    public static void Errohint(string str) => GlobalDetection.ErroHint(str, "", "OK", null, () => { });

    public void SelectAP() => ShowAPBar(true);

    public void SelectP() => ShowAPBar(false);

    public void onLogin()
    {
        // The button doubles as the lock on a running login: it goes off below and comes back in
        // Finish or OnEnabled. The check is repeated here because this public method can be called
        // without a click.
        if (!LoginBtn.Interactable)
        {
            return;
        }

        var (who, secret) = IsAP ? (input_account.Text, input_password.Text) : (input_phone.Text, input_sms.Text);
        if (who.Length == 0 || secret.Length == 0)
        {
            Tell(IsAP ? LoginTools.EmptyLogin : "手机号或验证码不能为空");
            return;
        }

        // Locked only after the check for empty fields, so an incomplete form can be corrected and
        // sent again.
        LoginBtn.Interactable = false;
        Run(IsAP
            ? LoginTools.Submit(Constants.ZVLoginURL, SignIn.PasswordForm(who, Tools.UserMd5(secret)), Tell, Finish)
            : LoginTools.Submit(Constants.LoginSms, AccountCall.FromDevice(("phone", who), ("code", secret)), Tell, Finish));
    }

    public void GetSms()
    {
        if (input_phone.Text.Length == 0)
        {
            Tell("手机号为空");
            return;
        }

        // The countdown is passed on as a callback instead of being started by the click itself.
        Run(SignIn.RequestSms(input_phone.Text, Tell, GetSmsBtn.StartCountdown));
    }

    public void ErrorPopUp(string pMessage, bool pOpen)
    {
        (info_hint.Text, HintBar.Shown) = (pMessage, pOpen && pMessage.Length > 0);
        // Without this, an older timer would cut a newer message short: a hint raised 2 seconds
        // after another would vanish after 1.
        hintTimer?.Stop();
        hintTimer = pOpen ? After(HintSeconds, () => ErrorPopUp("", false)) : null;
    }

    /// <summary>
    /// Clears the hint, so a message meant for a fresh login page must be raised after the page
    /// change, as LoginTools.LoginError does.
    /// </summary>
    protected override void OnEnabled()
    {
        AppMain.Get!.mainGroup.Hide();
        ErrorPopUp("", false);
        LoginBtn.Interactable = true;
        if (!LoginTools.isLogin && isShowVersion && !Constants.IsYun)
        {
            isShowVersion = false;
            Run(WebData.VerUpdate());
        }

        ShowAPBar(true);
    }

    /// <summary>
    /// Every switch empties all four fields, so nothing typed in one mode carries over to the
    /// other. The tab is set with SetQuietly because a Changed event would lead back here through
    /// LoginPage's handler.
    /// </summary>
    private void ShowAPBar(bool b)
    {
        (IsAP, IG_AP.Shown, IG_P.Shown) = (b, b, !b);
        (b ? select_AP : select_P).SetQuietly(true);
        input_account.Text = input_password.Text = input_phone.Text = input_sms.Text = "";
        GetSmsBtn.StopCountdown();
        GetSmsBtn.Caption = "获取验证码";
    }

    private void Tell(string message) => ErrorPopUp(message, true);

    private void Finish(bool accepted)
    {
        LoginBtn.Interactable = true;
        if (accepted)
        {
            LoginTools.LoginSuccess();
        }
    }
}

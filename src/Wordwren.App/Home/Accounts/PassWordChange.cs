/*
 * Leads the pupil through three steps, one shown at a time: Bar1 checks a code sent by SMS, Bar2
 * takes the new password twice and Bar3 reports success. OnJude opens Bar2 and ChangePassWord
 * opens Bar3, both from inside the reply's callback, so a refused code or a failed post leaves the
 * current step up. Account and phone are read from ZVData.Instance, not from the fields.
 */
namespace Wordwren.App.Home;

/// <summary>Sets a new password, once a code has proved the account's phone.</summary>
internal sealed class PassWordChange : Component
{
    public required Node Bar1 { get; init; }

    public required TextField Iphone { get; init; }

    public required TextField Code { get; init; }

    public required CodeButton SmsBtn { get; init; }

    public required Node Bar2 { get; init; }

    public required TextField NewCode1 { get; init; }

    public required TextField NewCode2 { get; init; }

    public required Node Bar3 { get; init; }

    public void GetSms() => SmsBtn.Request(ZVData.Instance.phoneNumber);

    public void OnJude() => GlobalControl.Get.JudeSms(ZVData.Instance.phoneNumber, Code.Text, isRight =>
    {
        if (isRight)
        {
            (Bar1.Shown, Bar2.Shown) = (false, true);
        }
    });

    public void ChangePassWord()
    {
        // Emptiness is tested before equality, since two empty fields would otherwise pass as
        // equal: "abc" with "" gives the empty hint, "abc" with "abd" the mismatch hint, and "abc"
        // twice gives null.
        var mistake = NewCode1.Text == "" || NewCode2.Text == "" ? "密码不能为空"
            : NewCode1.Text != NewCode2.Text ? "两次输入密码不同"
            : null;
        if (mistake is not null)
        {
            GlobalControl.Get.LowHint(mistake);
            return;
        }

        var form = AccountApi.Signed(("account", ZVData.Instance.account), ("password", NewCode1.Text));
        Run(AccountCall.Post(Constants.UpdatePassword, form, "短信认证：", reply =>
        {
            if (reply.SucceededOrTold())
            {
                (Bar2.Shown, Bar3.Shown) = (false, true);
            }
        }));
    }

    protected override void OnEnabled()
    {
        (Bar1.Shown, Bar2.Shown, Bar3.Shown) = (true, false, false);
        Iphone.Text = ZVData.Instance.phoneNumber;
        Code.Text = NewCode1.Text = NewCode2.Text = "";
        SmsBtn.StopCountdown();
    }
}

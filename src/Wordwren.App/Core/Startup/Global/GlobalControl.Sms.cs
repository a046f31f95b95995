/*
 * Requests a text-message code and has the server check a typed one. A reported send starts a
 * countdown, lowered from OnFrame, that blocks further sends until it reaches zero.
 */
namespace Wordwren.App.Core;

/// <summary>Sends and checks text-message codes, with one gap between sends for the whole game.</summary>
internal sealed partial class GlobalControl
{
    public const float SmsGapSeconds = 120;

    private float time_sms;

    public void SendSms(string phone, Action onSent)
    {
        if (time_sms > 0)
        {
            // The cast drops fractions: 119.6 left shows as 119, and under one second shows as 0.
            LowHint($"发送短信时间要间隔120秒,请{(int)time_sms}秒后尝试");
            return;
        }

        Run(SignIn.RequestSms(phone, LowHint, () =>
        {
            time_sms = SmsGapSeconds;
            onSent();
        }));
    }

    public void JudeSms(string phone, string code, Action<bool> onResult) =>
        Run(AccountCall.Post(Constants.CheckSms, AccountApi.Signed(("phone", phone), ("code", code)), "短信认证：", reply =>
            onResult(reply.SucceededOrTold())));

    private void CountDownSmsLock() => time_sms = MathF.Max(0, time_sms - Clock.DeltaTime);
}

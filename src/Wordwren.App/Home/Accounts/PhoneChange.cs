namespace Wordwren.App.Home;

/// <summary>Binds a phone to the account. A pupil who has one already proves it first.</summary>
internal sealed class PhoneChange : Component
{
    /// <summary>The panel belongs to the login scene, whose pupil has no phone yet.</summary>
    public required bool IsLogin { get; init; }

    public required Node Bar1 { get; init; }

    public required TextField Iphone { get; init; }

    public required TextField Code { get; init; }

    public required CodeButton SmsBtn1 { get; init; }

    public required Node Bar2 { get; init; }

    public required TextField Iphone2 { get; init; }

    public required TextField Code2 { get; init; }

    public required CodeButton SmsBtn2 { get; init; }

    public required Node Bar3 { get; init; }

    public required Label ShowPhone { get; init; }

    public void GetSms()
    {
        var (button, phone) = Bar1.Shown ? (SmsBtn1, Iphone) : (SmsBtn2, Iphone2);
        button.Request(phone.Text);
    }

    public void OnJude() => GlobalControl.Get.JudeSms(Iphone.Text, Code.Text, isRight =>
    {
        if (isRight)
        {
            AskForNewPhone();
        }
    });

    public void OnJude2()
    {
        var phone = Iphone2.Text;
        GlobalControl.Get.JudeSms(phone, Code2.Text, isRight =>
        {
            if (isRight)
            {
                SmsBtn2.StopCountdown();
                Bind(phone);
            }
        });
    }

    /// <summary>Once a phone is bound the login goes on, whichever button closes the panel.</summary>
    public void Close()
    {
        if (IsLogin && Bar3.Shown)
        {
            ChangeOver();
        }
        else
        {
            Hide();
        }
    }

    public void ChangeOver()
    {
        Hide();
        LoginManager.Get?.OpenLoading();
    }

    protected override void OnEnabled()
    {
        if (IsLogin)
        {
            AskForNewPhone();
            return;
        }

        ShowOnly(Bar1);
        (Iphone.Text, Code.Text) = (ZVData.Instance.phoneNumber, "");
        SmsBtn1.StopCountdown();
    }

    private void AskForNewPhone()
    {
        ShowOnly(Bar2);
        Iphone2.Text = Code2.Text = "";
        SmsBtn2.StopCountdown();
    }

    private void Bind(string phone)
    {
        var form = AccountApi.Signed(("account", ZVData.Instance.account), ("phone", phone));

        // The store must learn of the change even if the panel is closed meanwhile.
        Routines.Run(AccountCall.Post(Constants.UpdatePhone, form, "短信认证：", reply =>
        {
            if (reply.SucceededOrTold())
            {
                ZVData.Instance.phoneNumber = phone;
                ShowPhone.Text = $"绑定手机号：{string.Concat(phone.Take(3))}*****{string.Concat(phone.Skip(8))}";
                ShowOnly(Bar3);
                ZvSettingManager.Get?.UpdatePhone();
            }
        }));
    }

    private void ShowOnly(Node step) => (Bar1.Shown, Bar2.Shown, Bar3.Shown) = (step == Bar1, step == Bar2, step == Bar3);
}

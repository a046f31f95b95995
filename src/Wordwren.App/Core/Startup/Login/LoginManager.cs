/*
 * Drives the login scene from the intro to the loading panel. EndIntro opens the start view and
 * OpenLoginBar the card, where one text field and one button serve three steps in turn: password
 * login, phone number and code. Ask resets both for each step. Either login ends in Accept, which
 * loads the score record and then calls LoginSuccess to store the profile and go on. PhoneNumber
 * carries the number from one step to the next, because the field that held it is emptied for the
 * code.
 */
namespace Wordwren.App.Core;

/// <summary>The first scene: plays the intro, signs the pupil in by password or by code, and starts the loading step.</summary>
internal sealed class LoginManager : Component
{
    private const string AccountKey = "account";
    private const string PasswordKey = "password";
    private const string SavePassKey = "SavePass";
    private const string LogIn = "登　录";

    private string PhoneNumber = "";
    /// <summary>
    /// Consent belongs to the account in the field: OnCreated clears it when an edit of that field
    /// ends, and SubmitPassword sets it again for the remembered account.
    /// </summary>
    private bool isConsentAgreement;
    private Routine? request;
    private Routine? record;

    public static LoginManager? Get { get => field.OrNull(); private set; }

    public static bool IsLogin { get; set; }

    public required VideoPlayer Begin_Video { get; init; }

    public required Node BeginBar { get; init; }

    public required Node LoginBar { get; init; }

    public required Node LoadingBar { get; init; }

    public required Node Rabat { get; init; }

    /// <summary>Takes the account, the phone number or the code, by mode.</summary>
    public required TextField Account { get; init; }

    public required TextField PassWord { get; init; }

    public required Toggle SavePass { get; init; }

    public required Node PassWordObj { get; init; }

    public required Button LoginBtn { get; init; }

    public required CodeButton afreshBtn { get; init; }

    public required Label Hint_account { get; init; }

    public required Label Hint_change { get; init; }

    public required ADVerManager VerManager { get; init; }

    public required Node ChangePhone { get; init; }

    public required Node consentAgreementHint { get; init; }

    /// <summary>Points at the login button once the agreement is accepted, which ends that step, until it is pressed.</summary>
    public required Node NextStep { get; init; }

    private static BtnsEasyFunc Hint => GlobalControl.Get.lowHint;

    /// <summary>A login is on its way, so that a second tap must not start another.</summary>
    private bool IsBusy => request is { IsDone: false } || record is { IsDone: false };

    /// <summary>
    /// IsLogin is static and outlives the scene, so it has to be cleared by hand.
    /// </summary>
    public static void ResetStatics() => IsLogin = false;

    public void OpenLoginBar()
    {
        GlobalControl.Get.BtnClick();
        BeginBar.Hide();
        LoginBar.Show();
    }

    /// <summary>
    /// Also the handler of the password tab, so false means that the pupil chose the code. OnStart
    /// calls it with true to set up the first step.
    /// </summary>
    public void PassWordLogin(bool byPassword)
    {
        PassWordObj.Shown = byPassword;
        if (!byPassword)
        {
            PhoneChenge();
            return;
        }

        // Ask empties the account field, so the stored values are filled in only after it.
        Ask("请输入账号", LogIn, SubmitPassword, codeSent: false);
        Account.Text = Prefs.Get(AccountKey);
        PassWord.Text = Prefs.GetProtected(PasswordKey);
        SavePass.IsOn = Prefs.Get(SavePassKey) == bool.TrueString;
    }

    public void PhoneChenge() => Ask("请输入手机号", "发送验证码", codeSent: false, submit: () =>
    {
        // Copied when the button is pressed; SendSms, the resend button, SubmitCode and
        // LoginSuccess read the copy later.
        PhoneNumber = Account.Text;
        SendSms();
    });

    public void SendSms() => GlobalControl.Get.SendSms(PhoneNumber, SendOk);

    public void SendOk()
    {
        // The pupil may have gone back to the password while the code was on its way.
        if (PassWordObj.Shown)
        {
            return;
        }

        Ask("请输入验证码", LogIn, SubmitCode, codeSent: true);
        afreshBtn.StartCountdown();
        // Shows the first four characters and seven fixed X's: 12345678901 becomes 1234XXXXXXX.
        Hint_change.Text = $"验证码已发送至：<color=#FDC044>{string.Concat(PhoneNumber.Take(4))}XXXXXXX</color>";
    }

    /// <summary>
    /// Agreeing does not log in by itself. It records the consent and points at the button, which
    /// the pupil presses again; a refusal only closes the dialog.
    /// </summary>
    public void ConsentAgreement(bool agrees)
    {
        isConsentAgreement = agrees;
        consentAgreementHint.Hide();
        if (agrees)
        {
            NextStep.Show();
            NextStep.Poke(towards: (24, 0));
            LoginBtn.Node.Pop(0.5f);
        }
    }

    public void OnLogin()
    {
        // Kept in a local because the field may hold something else by the time the reply comes.
        var account = Account.Text;
        request = Run(SignIn.WithPassword(account, PassWord.Text, reply =>
        {
            if (reply.Succeeded)
            {
                Accept(account, reply, isPhone: false);
                return;
            }

            LoginBar.Shake();
            // An ErrorId that is not listed, null included, falls to the network message.
            Hint.UpdateShow(reply.ErrorId switch
            {
                AccountApi.Malformed or AccountApi.BadSignature or AccountApi.Refused => "账号或密码错误",
                AccountApi.SignedInElsewhere => "<color=#FF4F00>账号已在其他设备登录</color>",
                AccountApi.TooManyTries => AccountApi.ErrorText(reply.Text),
                _ => AccountCall.NetworkError,
            });
        }));
    }

    public void LoginSuccess(string reply, bool isPhone)
    {
        // Without a profile the pupil would go on under no account at all.
        if (new AccountReply(reply).Account.Length == 0)
        {
            Hint.UpdateShow(AccountCall.NetworkError);
            return;
        }

        // StoreProfile replaces UserData, so it must run before the phone number is read or
        // written below.
        SignIn.StoreProfile(reply);
        var store = ZVData.Instance;
        if (isPhone)
        {
            // The number that received the code is written over whatever the profile held.
            store.phoneNumber = store.UserData.phone = PhoneNumber;
        }
        else if (store.phoneNumber is "" or "NULL")
        {
            // An account with no phone number stops here with the phone panel open; OpenLoading
            // has not run, so IsLogin is not yet set by this path.
            ChangePhone.Show();
            return;
        }

        OpenLoading();
    }

    public void OpenLoading()
    {
        BeginBar.Hide();
        LoginBar.Hide();
        Rabat.Hide();
        // Sets IsLogin and the current account before the loading panel appears.
        SignIn.Complete();
        LoadingBar.Show();
    }

    protected override void OnCreated()
    {
        Get = this;
        GlobalControl.Get.InitGlobalControl();
        Account.EditEnded += _ => isConsentAgreement = false;
        Account.Submitted += LoginBtn.Click;
        PassWord.Submitted += LoginBtn.Click;
        // Hooked up before Play, so that the end of the video cannot be missed.
        Begin_Video.Ended += EndIntro;
        Begin_Video.Play();
    }

    protected override void OnStart()
    {
        PassWordLogin(true);
        // With no clip there is no end to wait for, so the start view opens at once.
        if (Begin_Video.Clip is null)
        {
            EndIntro();
        }
    }

    private void EndIntro()
    {
        Begin_Video.Hide();
        // CheckUpdate waits for the server and fills the version data that ShowVerBar reads, so
        // the order matters. The start view follows whatever the answer.
        if (VerManager.CheckUpdate())
        {
            VerManager.ShowVerBar();
        }

        Rabat.Show();
        BeginBar.Show();
    }

    /// <summary>
    /// Sets up one step of the card: the prompt, an empty field, the button's caption and what it
    /// does. The resend button and the line with the number appear only when codeSent is true.
    /// </summary>
    private void Ask(string prompt, string caption, Action submit, bool codeSent)
    {
        NextStep.Hide();
        afreshBtn.Shown = Hint_change.Node.Parent!.Shown = codeSent;
        (Hint_account.Text, Account.Text, LoginBtn.Caption) = (prompt, "", caption);
        // IsBusy is read at each press, not when the step is set up. Submitting from the keyboard
        // goes through LoginBtn.Click and so meets the same test.
        LoginBtn.SetHandler(() =>
        {
            if (!IsBusy)
            {
                submit();
            }
        });
    }

    private void SubmitPassword()
    {
        NextStep.Hide();
        // Whoever logs in with the account stored on this device is not asked again. The consent
        // can only be added here, never taken away.
        isConsentAgreement |= Prefs.Has(AccountKey) && Prefs.Get(AccountKey) == Account.Text;
        if (!isConsentAgreement)
        {
            consentAgreementHint.Show();
            return;
        }

        if (SavePass.IsOn)
        {
            Prefs.Set(AccountKey, Account.Text);
            Prefs.SetProtected(PasswordKey, PassWord.Text);
            Prefs.Set(SavePassKey, bool.TrueString);
        }
        else
        {
            // The account key stays, so the name is still filled in next time and still counts as
            // consent.
            Prefs.Delete(PasswordKey);
            Prefs.Delete(SavePassKey);
        }

        OnLogin();
    }

    private void SubmitCode()
    {
        // By now the account field holds the code, so the phone number comes from the copy.
        var form = AccountCall.FromDevice(("phone", PhoneNumber), ("code", Account.Text));
        request = Run(AccountCall.Post(Constants.LoginSms, form, "", reply =>
        {
            if (reply.SucceededOrTold())
            {
                Log.Info("[登陆成功]：" + reply.Account);
                Accept(reply.Account, reply, isPhone: true);
            }
        }));
    }

    /// <summary>
    /// Runs inside the reply's callback, so record is under way before request is done and IsBusy
    /// has no gap between them. A code login passes the account from the reply, as the pupil typed
    /// none.
    /// </summary>
    private void Accept(string account, AccountReply reply, bool isPhone) =>
        record = Run(SignIn.LoadRecord(account, () => LoginSuccess(reply.Text, isPhone)));
}

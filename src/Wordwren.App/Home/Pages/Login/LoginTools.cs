using static Wordwren.App.Core.Constants;

namespace Wordwren.App.Home;

/// <summary>The page shell's login: its state, its requests and the remembered account.</summary>
internal static class LoginTools
{
    public const string EmptyLogin = "账户名或密码不能为空";

    private const string Retype = "<color=#FF4F00> Please re-enter.</color>";

    /// <summary>Somebody is signed in through the page shell.</summary>
    public static bool isLogin { get; private set; }

    /// <summary>The code that the learning API gave this login; "0" before the first.</summary>
    public static string CodeNum { get; private set; } = "0";

    public static void SetCode(int code) => CodeNum = $"{code}";

    public static void LoadPlayerLoginInfo()
    {
        PageManager.Get!.ChangePage(AppPage.Login);
        Director.inType = IsYun ? Director.InType.Book : Director.InType.Class;
    }

    public static void LoginError(string pMessage)
    {
        PageManager.Get!.ChangePage(AppPage.Login);
        PageManager.Get.loginPanel.ErrorPopUp(pMessage, true);
    }

    public static void LoginSuccess()
    {
        LoadingPanel.isLoad = true;
        PageManager.Get!.ChangePage(AppPage.Loading);
        BeginVisit();
    }

    /// <summary>From here on the pupil counts as signed in, and is watched.</summary>
    public static void BeginVisit()
    {
        isLogin = GlobalDetection.isLogin = true;
        OfflineMessage.account = Data.Account;
        OfflineMessage.instance.OpenListen();
        ZVData_Sent.Init();
    }

    /// <summary>Forgets the pupil, so that the next one inherits no open book and no practice time.</summary>
    public static void EndVisit()
    {
        isLogin = GlobalDetection.isLogin = false;
        OfflineMessage.account = Data.BookID = BookVideoManager.bookID = "";
        Data.FinishStudy();
        ZVData.DataInit();
    }

    /// <summary>The cloud edition's login.</summary>
    /// <param name="pPassword">The digest of the password.</param>
    public static void Login(string pAccount, string pPassword, Action<bool>? action)
    {
        if (pAccount.Length == 0 || pPassword.Length == 0)
        {
            LoginError(EmptyLogin);
            action?.Invoke(false);
            return;
        }

        Enter(ZVLoginURL, SignIn.PasswordForm(pAccount, pPassword), action);
    }

    /// <summary>The quick login of a known account.</summary>
    public static void Login(string pAccount) => Enter(ZVSpeedyLoginURL, AccountCall.FromDevice(("account", pAccount)), null);

    /// <summary>Posts a login and, when it is accepted, reads the pupil's profile and score record.</summary>
    /// <param name="tell">Shows why it failed.</param>
    /// <param name="done">Runs in every case.</param>
    public static IEnumerable<Wait> Submit(
        string url, Form form, Action<string> tell, Action<bool> done, string logTag = "[请求登录]:")
    {
        var text = "";
        yield return Wait.For(WebTools.SendData(url, form, answer => text = answer));
        Log.Info(logTag + text);
        var reply = new AccountReply(text);
        if (!reply.Succeeded || reply.Account.Length == 0)
        {
            tell(url == LoginSms && !reply.Succeeded ? AccountApi.ErrorText(reply.Text) : RefusalOf(reply));
            done(false);
            yield break;
        }

        SignIn.StoreProfile(reply.Text);
        var record = SignIn.LoadRecord(Data.Account, () => done(true), () =>
        {
            tell(AccountCall.NetworkError);
            done(false);
        });
        Routines.Run(LoginCode());
        yield return Wait.For(record);
    }

    /// <summary>Asks for the code that this visit's records are sent with. It is a secret, and never logged.</summary>
    public static IEnumerable<Wait> LoginCode() => SignIn.RequestLoginCode(Data.Account, reply =>
    {
        if (LearningApi.Succeeded(reply) && Json.Parse(reply)["data"]["code"].Int is { } code)
        {
            SetCode(code);
        }
        else
        {
            Log.Error($"No login code was given: {LearningApi.Code(reply)}");
        }
    });

    public static void SavePlayerLoginInfo(string pAccount, string pPassword)
    {
        Prefs.Set(ppLoginAccount, pAccount);
        Prefs.SetProtected(ppLoginPassword, pPassword);
    }

    public static void ClearPlayerLoginInfo()
    {
        Prefs.Delete(ppLoginAccount);
        Prefs.Delete(ppLoginPassword);
    }

    internal static void ResetStatics() => (isLogin, CodeNum) = (false, "0");

    private static void Enter(string url, Form form, Action<bool>? action)
    {
        Routines.Run(Submit(url, form, LoginError, Finish, logTag: "[postData]-->"));

        void Finish(bool accepted)
        {
            if (accepted)
            {
                Log.Info("Login OK.");
                LoginSuccess();
            }

            action?.Invoke(accepted);
        }
    }

    /// <summary>"" for a code that has no hint.</summary>
    private static string RefusalOf(AccountReply reply) => reply.ErrorId switch
    {
        null or AccountApi.Success => AccountCall.NetworkError,
        AccountApi.Malformed or AccountApi.BadSignature => "Safety certification failed." + Retype,
        AccountApi.Refused => "Invalid Username or password." + Retype,
        AccountApi.SignedInElsewhere => "<color=#FF4F00>This account is currently logged in on another device.</color>",
        AccountApi.TooManyTries => AccountApi.ErrorText(reply.Text),
        _ => "",
    };
}

namespace Wordwren.App.Core;

/// <summary>The steps of signing in that need no screen.</summary>
internal static class SignIn
{
    public const float PollSeconds = 300;
    public const string ForcedOut = "Your account has been logged in on another device, and you have been forced to log out.";

    public static Form PasswordForm(string account, string digest) =>
        AccountCall.FromDevice(("account", account), ("password", digest));

    public static IEnumerable<Wait> WithPassword(string account, string password, Action<AccountReply> answered)
    {
        Log.Info("发起连接！");
        return AccountCall.Post(Constants.ZVLoginURL, PasswordForm(account, Tools.UserMd5(password)), "[请求登录成功]:", answered);
    }

    /// <summary>After the server has accepted a login: reports it, loads the score record and starts the speech engine.</summary>
    /// <param name="ready">Runs only when the record has arrived.</param>
    /// <param name="failed">Runs otherwise; without it the pupil gets a toast.</param>
    public static IEnumerable<Wait> LoadRecord(string account, Action ready, Action? failed = null)
    {
        Routines.Run(WebData.SetUserState(LearningApi.SignedIn, account));
        failed ??= () => GlobalControl.Get.LowHint(AccountCall.NetworkError);
        return WebData.GetStudentData(account, failed: failed, done: () =>
        {
            GlobalControl.Get.GameStart();
            ready();
        });
    }

    public static void StoreProfile(string reply)
    {
        var profile = Json.Parse(reply)["data"].ToString();
        Log.Info("-------[data]:" + profile);
        ZVData.Instance.UserData = RecordJson.Read<PhoneData>(profile) ?? new();
        Data.LoadLoginData(reply);
        ZVData.Instance.SetUserData();
    }

    /// <summary>From here on the pupil counts as signed in, and the login is watched.</summary>
    public static void Complete()
    {
        LoginManager.IsLogin = true;
        GlobalControl._account = ZVData.Instance.account;
        GlobalControl.Get.OpenListen();
        Routines.Run(RequestLoginCode(GlobalControl._account));
    }

    /// <summary>Asks whether this device still holds the account. Only a clear no runs <paramref name="lost"/>.</summary>
    public static IEnumerable<Wait> CheckStillSignedIn(string account, Action lost)
    {
        Log.Info("检测登陆状态！");
        var request = Web.Post(Constants.isUserLoggedIn, AccountCall.FromDevice(("account", account)));
        yield return request;
        if (request.Failed)
        {
            Log.Info($"<color=green>{request.Error}</color>");
            Log.Info("网路错误");
            yield break;
        }

        var reply = new AccountReply(request.Text);
        switch (reply.ErrorId)
        {
            case AccountApi.Malformed or AccountApi.BadSignature:
                Log.Info("安全认证没通过");
                break;
            case AccountApi.Refused:
                Log.Info("账号或密码错误");
                break;
            case AccountApi.Success:
                Log.Info("[状态检测]" + request.Text);
                if (reply.Data["login"].Bool == false)
                {
                    Log.Info("账号登陆状态异常：" + request.Text);
                    lost();
                }

                break;
        }
    }

    /// <summary>Asks for a text-message code.</summary>
    /// <param name="tell">Shows how that went.</param>
    public static IEnumerable<Wait> RequestSms(string phone, Action<string> tell, Action sent) =>
        WebTools.SendData(Constants.SendSms, AccountApi.Signed(("phone", phone)), text =>
        {
            Log.Info("短信验证：" + text);
            var reply = new AccountReply(text);
            tell(reply.ErrorId switch
            {
                null => AccountCall.NetworkError,
                AccountApi.Success => "短信发送成功",
                AccountApi.Refused => "发送短信时间要间隔120秒",
                _ => "手机号错误或不存在",
            });
            if (reply.Succeeded)
            {
                sent();
            }
        });

    /// <summary>Tells the learning server that a visit begins. Its reply holds a code, and is not logged.</summary>
    public static IEnumerable<Wait> RequestLoginCode(string account, Action<string>? answered = null)
    {
        var form = new Form { ["account"] = account, ["LoginTs"] = Tools.GetTimeStamp() };
        return WebTools.SendData(Constants.LoginCodeURL, form, answered);
    }
}

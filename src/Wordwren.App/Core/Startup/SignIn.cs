namespace Wordwren.App.Core;

/// <summary>The steps of signing in that need no screen.</summary>
internal static class SignIn
{
    public static IEnumerable<Wait> WithPassword(string account, string password, Action<AccountReply> answered)
    {
        Log.Info("发起连接！");
        var form = AccountCall.FromDevice(("account", account), ("password", Tools.UserMd5(password)));
        return AccountCall.Post(Constants.ZVLoginURL, form, "[请求登录成功]:", answered);
    }

    /// <summary>After the server has accepted a login: reports it, loads the score record and starts the speech engine.</summary>
    /// <param name="ready">Runs only when the record has arrived; otherwise the pupil is told.</param>
    public static IEnumerable<Wait> LoadRecord(string account, Action ready)
    {
        Routines.Run(WebData.SetUserState(GlobalControl.SignedInState, account));
        return WebData.GetStudentData(account, failed: () => GlobalControl.Get.LowHint(AccountCall.NetworkError), done: () =>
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

    /// <summary>Tells the learning server that a visit begins. The code in its reply is of no use here, and is not logged.</summary>
    private static IEnumerable<Wait> RequestLoginCode(string account) =>
        WebTools.SendData(Constants.LoginCodeURL, new Form { ["account"] = account, ["LoginTs"] = Tools.GetTimeStamp() }, null);
}

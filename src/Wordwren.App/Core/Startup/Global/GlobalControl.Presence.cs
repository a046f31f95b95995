namespace Wordwren.App.Core;

/// <summary>Keeps the server's view of the account in step: the poll, the focus chains and the quit chain.</summary>
internal sealed partial class GlobalControl
{
    private Routine? poll;
    private bool isQuitting;

    /// <summary>The account that last signed in.</summary>
    public static string _account { get; set; } = "";

    public static void ResetStatics() => _account = "";

    public void OpenListen()
    {
        CloseListen();
        poll = Repeat(0, SignIn.PollSeconds, GetLoginState);
    }

    public void CloseListen() => poll?.Stop();

    /// <summary>Asks whether this device still holds the account.</summary>
    public void GetLoginState()
    {
        if (_account.Length > 0)
        {
            Run(SignIn.CheckStillSignedIn(_account, ForceOut));
        }

        void ForceOut() => _Hint.SetHint(SignIn.ForcedOut, false, null, "", WantToQuit, "确定");
    }

    /// <summary>Signs the pupil out and quits. Nothing happens while nobody is signed in.</summary>
    public void WantToQuit()
    {
        if (LoginManager.IsLogin && !isQuitting)
        {
            Log.Info("退出软件");
            Online.OnlineEngine.Instance?.DisConnected();
            SignOut(ZVData.Instance.account);
            Log.Info("退出成功");
            AppQuitClick();
        }
    }

    public void AppQuitClick()
    {
        AiEngineManager.Instance.DeleteEngin();
        QuitAtOnce();
    }

    /// <summary>Signs the pupil out, and the game stays open.</summary>
    public void Logout()
    {
        CloseListen();
        if (_account.Length > 0)
        {
            GoAway();
        }
    }

    protected override void OnCreated() => Runtime.MayQuit += SignOutBeforeClosing;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!LoginManager.IsLogin || isQuitting)
        {
            return;
        }

        if (hasFocus)
        {
            ComeBack();
        }
        else
        {
            GoAway();
        }
    }

    /// <summary>Answers whether the server was reached.</summary>
    private static bool SignOut(string account)
    {
        WebData.SetUserStateNow(LearningApi.SignedOut, account);
        return PostAndWait(Constants.ZVALogoutURL, AccountApi.Signed(("account", _account)), "退出成功");
    }

    /// <summary>Answers whether the server was reached.</summary>
    private static bool PostAndWait(string url, Form form, string success)
    {
        var request = Web.Post(url, form).Block();
        Log.Info(request.Failed ? "[网络错误]" + request.Error : request.Text);
        if (new AccountReply(request.Text).Succeeded)
        {
            Log.Info(success);
        }

        return !request.Failed;
    }

    /// <summary>A server that has not heard of the sign-out still counts on the poll, so that goes on.</summary>
    private void GoAway()
    {
        Log.Info("------------切至后台---------");
        Stage.Find<GameModule>()?.UpWebData(null);
        if (SignOut(_account))
        {
            CloseListen();
        }
    }

    private void ComeBack()
    {
        Log.Info("-------------回到游戏----------");
        if (PostAndWait(Constants.ZVSpeedyLoginURL, AccountCall.FromDevice(("account", _account)), "登录成功"))
        {
            WebData.SetUserStateNow(LearningApi.SignedIn, _account);
            OpenListen();
        }
    }

    /// <summary>The window's close button. It never keeps the game open.</summary>
    private bool SignOutBeforeClosing()
    {
        WantToQuit();
        return true;
    }

    private void QuitAtOnce()
    {
        isQuitting = true;
        Runtime.Quit();
    }
}

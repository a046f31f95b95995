namespace Wordwren.App.Home;

/// <summary>Watches whether this device still holds the page shell's login, in whatever scene is open.</summary>
internal sealed class OfflineMessage : Component
{
    private Routine? poll;
    private WarningBar? panel;

    public static OfflineMessage instance =>
        field = field.OrNull() ?? Stage.Persistent.AddChild("OfflineMessage").Add(new OfflineMessage());

    /// <summary>The account to ask about; "" while nobody is signed in.</summary>
    public static string account { get; set; } = "";

    /// <summary>Polls now and then regularly, in place of any earlier schedule.</summary>
    public void OpenListen()
    {
        poll?.Stop();
        poll = Repeat(0, SignIn.PollSeconds, GetLoginState);
    }

    public void GetLoginState()
    {
        if (account.Length > 0)
        {
            Run(SignIn.CheckStillSignedIn(account, () => ErroHint(SignIn.ForcedOut)));
        }
    }

    /// <summary>Shows a message whose only way on is to quit.</summary>
    public void ErroHint(string str)
    {
        panel ??= WarningBar.AddTo(Stage.Persistent, "ForcedOut");
        panel.ConBtn.Caption = "Quit";
        panel.Announce(str, Runtime.Quit);
    }

    internal static void ResetStatics() => account = "";

    protected override void OnStart() => Log.Info("开启状态检测！");
}

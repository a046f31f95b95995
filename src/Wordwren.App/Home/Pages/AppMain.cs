using static Wordwren.App.Core.Constants;

namespace Wordwren.App.Home;

/// <summary>Decides which page the shell starts on, and owns its main group.</summary>
internal sealed class AppMain : Component
{
    /// <summary>The first page has been chosen.</summary>
    public event Action? Started;

    public static AppMain? Get { get => field.OrNull(); private set; }

    /// <summary>The pages and the bottom bar.</summary>
    public required Node mainGroup { get; init; }

    public required ConfirmGroup confirmDialog { get; init; }

    /// <summary>Off, the shell starts in the offline test mode instead of asking for a login.</summary>
    public bool isOnline { get; init; } = true;

    /// <summary>The page of what was practised last.</summary>
    public static AppPage HomePage => Director.inType switch
    {
        Director.InType.Book => AppPage.Exer,
        Director.InType.Dictionary => AppPage.Dictionary,
        _ => AppPage.BookVideo,
    };

    public static void onExitAccountClicked() => Confirm("Are you sure to log out?");

    public static void onDeleteAllDataClicked() =>
        Confirm("Are you sure to perform the operation? Data may not be recovered. (Only used when the system fails.)");

    public static void onResetTutorialClicked() => Confirm("Restore all tutorials?");

    public static void onConfirmYesClicked() => CoreEngine.Get?.confirmDialog?.Hide();

    public static void onConfirmNoClicked() => onConfirmYesClicked();

    public void OpenConfirmDialog(string message, bool cancelEnabled) =>
        confirmDialog.Ask(message, confirmDialog.Hide, confirmDialog.Hide, cancelEnabled);

    /// <summary>Makes every shown page redo what it does when it is shown.</summary>
    public void ReFreshMain()
    {
        mainGroup.Hide();
        mainGroup.Show();
    }

    protected override void OnCreated() => Get = this;

    protected override void OnStart()
    {
        GlobalDetection.Install();
        GlobalControl.Get.OpenLoad(false);
        if (LoginTools.isLogin)
        {
            // A long action that was left half-way has not restarted the idle check.
            GlobalDetection.IsPauseTimer(false);
            mainGroup.Show();
            PageManager.Get!.ChangePage(HomePage);
        }
        else if (isOnline)
        {
            LoginTools.LoadPlayerLoginInfo();
        }
        else
        {
            Tools.FAKE_Login();
        }

        Started?.Invoke();
    }

    private static void Confirm(string question) =>
        CoreEngine.Get?.ConfirmDialog(question, onConfirmYesClicked, onConfirmNoClicked, cancelEnabled: true);
}

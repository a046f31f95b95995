/*
 * Runs the settings dialog: it refreshes the shown data on every opening, switches the tabs, and
 * signs the pupil out. Signing out passes from the button handler to SignOut, which tells the
 * server, and then to Leave, which ends the visit and loads the page shell again. If the server
 * cannot be told, the pupil chooses between trying again and leaving anyway.
 */
namespace Wordwren.App.Home;

/// <summary>The page shell's settings: who is signed in, screen and version, the save folder, and the ways out.</summary>
internal sealed class SettingsPanel : Component
{
    /// <summary>
    /// Each number is both the argument of onSetButtonClicked and an index into images and
    /// gameObjects, so they must run from 0 without gaps.
    /// </summary>
    public const int AccountTab = 0, SystemTab = 1, QuitTab = 2, ScreenTab = 3, VersionTab = 4, SaveTab = 5;

    public required Image rawImage;
    public required Label nameText;
    public required Label accountText;
    public required Label versionText;

    /// <summary>Each tab's highlight and content, by tab number.</summary>
    public required Node[] images, gameObjects;

    public required Node updateImage;
    public required Node updatePane;
    public required Label folderText;
    public required Node saveHint;

    private Routine? signOut;

    public static void onQuitAppButtonClicked()
    {
        Sounds.Play("click");
        Runtime.Quit();
    }

    public void onSetButtonClicked(int i)
    {
        // The system tab opens on its screen page: i = 1 becomes tab 3, and the loop then shows
        // entries 1 and 3 and hides the rest.
        var tab = i == SystemTab ? ScreenTab : i;
        for (var other = 0; other < images.Length; other++)
        {
            images[other].Shown = gameObjects[other].Shown =
                other == tab || (other == SystemTab && tab is ScreenTab or VersionTab);
        }

        folderText.Text = Constants.SavePath;
    }

    public void OnSaveEnsureClick()
    {
        Prefs.Set("SavePath", Constants.CompentPath);
        saveHint.Show();
    }

    public void OnDeleteSchoolAccountButtonClicked()
    {
        // The remembered login goes first, so it stays forgotten even when the sign-out fails.
        Prefs.Delete("school-account");
        Prefs.Delete("school-password");
        LoginTools.ClearPlayerLoginInfo();
        // With no account there is nobody to sign out, so the button ends the program.
        if (Data.Account.Length == 0)
        {
            Runtime.Quit();
        }
        else if (signOut is not { IsDone: false })
        {
            signOut = Routines.Run(SignOut());
        }
    }

    public void onQuitButtonClicked()
    {
        Sounds.Play("click");
        Hide();
    }

    protected override void OnEnabled()
    {
        (nameText.Text, accountText.Text) = (Data.loginData.data.username, Data.Account);
        versionText.Text = "CURRENT VERSION：" + Services.Current.Settings.AppVersion;
        rawImage.Picture = WebData.UserPortrait ?? rawImage.Picture;
        // Downloading does not empty this list, so the marks mean that the last check found new
        // content, not that some is still missing.
        updateImage.Shown = updatePane.Shown = LoadingPanel.downLoadList.Count > 0;
        onSetButtonClicked(AccountTab);
    }

    private static IEnumerable<Wait> Leave()
    {
        GlobalControl.Get.OpenLoad(true);
        yield return Wait.For(WebData.ZVAQuit());
        yield return Wait.For(WebData.LoGoutCode());
        Log.Info("注销用户！");
        // Runs after both server calls because it clears the visit's state, and before the load so
        // that the shell starts with nobody signed in.
        LoginTools.EndVisit();
        Stage.Load(Game.PageShell);
    }

    private IEnumerable<Wait> SignOut()
    {
        // Stays false unless the success callback runs, so every other outcome leads to the
        // prompt.
        var reported = false;
        GlobalControl.Get.OpenLoad(true);
        yield return Wait.For(WebData.SetUserState(LearningApi.SignedOut, Data.Account, () => reported = true));
        if (reported)
        {
            yield return Wait.For(Leave());
            yield break;
        }

        GlobalControl.Get.OpenLoad(false);
        Prompts.Retry("退出账号失败，请检查网络后重试。", OnDeleteSchoolAccountButtonClicked, () => Routines.Run(Leave()), "仍然退出");
    }
}

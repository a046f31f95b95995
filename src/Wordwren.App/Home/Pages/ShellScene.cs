/*
 * Builds the page shell on one canvas and lists the scenes that open it or one of its parts. The
 * main group holds the pages, tab bar, pupil and popups; login, loading, settings and the phoneme
 * panel are its siblings, so they can show while it is hidden. PageManager is handed the panels,
 * through which other code reaches them, and AppMain the main group. Each entry pairs a builder
 * with the ShellSamples steps that prepare its data.
 */
using Wordwren.App.Games.Pictures.Jigsaw;

namespace Wordwren.App.Home;

/// <summary>The page shell: a main group of pages over a bar of tabs, and the panels that open in front of it.</summary>
internal static class ShellScene
{
    public static IEnumerable<SceneEntry> Entries =>
    [
        new(Game.PageShell, scene => Build(scene), ShellSamples.SignedIn),
        Opening("UpdatePrompt", pages => UpdateVer.AddTo(pages.Node).Show()),
        new("Badges", BadgesScene.Build, ShellSamples.SignedIn),
        new("CourseUnits", CourseScene.Build, ShellSamples.WithFirstBook),
        new("DictionaryMap", DictionaryMapScene.Build, ShellSamples.InDictionary),
    ];

    /// <summary>A catalogue entry for something in the shell that no control opens.</summary>
    /// <param name="open">Runs once the shell has shown its first page.</param>
    public static SceneEntry Opening(string name, Action<PageManager> open) =>
        new(name, scene => Build(scene).Started += () => open(PageManager.Get!), ShellSamples.SignedIn);

    private static AppMain Build(Scene scene)
    {
        var canvas = scene.Layer("Canvas");
        CoreEngine.Install(scene).Node.Add(new BundleManager());
        var main = canvas.AddGroup("MainGroup");
        main.Hide();
        var pages = main.AddGroup("Pages");
        var bar = BottomBarView.AddTo(main);
        var pupil = main.AddPupil(UserPortrait.OpenEditor);
        main.Add(new UserPortrait { rawImage = pupil.Portrait, nameText = pupil.Name });
        var popups = main.AddGroup("Popups");

        // Made ahead of the PageManager because two of its members need it: exerPanel itself, and
        // the version page, which takes its versionText.
        var exercises = ChooserPages.AddExercises(pages);
        var phoneme = PhonemeChartPage.AddEntryPanel(canvas);
        // A tap on a phoneme key hides the main group and shows this panel, so closing the panel
        // has to bring the group back.
        phoneme.Closed += main.Show;
        // The initialisers run from top to bottom, so their order is also the order in which the
        // panels join their parents.
        canvas.Add(new PageManager
        {
            bookVideoPanel = ClassPage.AddTo(pages, popups),
            exerPanel = exercises,
            versionPanel = VersionPage.AddTo(popups, exercises.versionText),
            DictionaryPanel = ChooserPages.AddDictionary(pages),
            iPAPanel = PhonemeChartPage.AddTo(pages),
            iPAEntryPanel = phoneme.Node,
            PrizePanel = House.PrizePanelCtrl.AddTo(pages),
            jigsawPanel = JigsawPanel.AddTo(popups),
            showJigsawPanel = ShowJigsawPanel.AddTo(popups),
            loginPanel = LoginPage.AddTo(canvas),
            loadingPanel = LoadingPage.AddTo(canvas),
            settingPanel = SettingsPage.AddTo(canvas),
            undataHeadImagePanel = AvatarEditor.AddTo(canvas),
            DownloadImage = DownloadViews.AddProgress(canvas),
            LoodBookPanel = DownloadViews.AddOpeningBook(canvas),
            buttons = [.. bar.Tabs.Select(tab => tab.Lamp)],
        });
        return canvas.Add(new AppMain { mainGroup = main, confirmDialog = canvas.AddConfirmGroup("ShellConfirm") });
    }
}

using static Wordwren.App.Core.Constants;

namespace Wordwren.App.Home;

/// <summary>Switches the shell's pages and lights the tab of the one on show. A page does its own work when shown.</summary>
internal sealed class PageManager : Component
{
    private const float UnlitAlpha = 0.5f;

    /// <summary>The pages that have a tab, in the order of the bar.</summary>
    private static readonly AppPage[] Tabbed = [AppPage.BookVideo, AppPage.Exer, AppPage.Dictionary, AppPage.IPA, AppPage.Prize];

    public required LoginPanel loginPanel;
    public required Node loadingPanel;
    public required Node undataHeadImagePanel;
    public required Node bookVideoPanel;
    public required ExerPanel exerPanel;
    public required Node versionPanel;
    public required Node iPAPanel;
    public required Node settingPanel;
    public required Node iPAEntryPanel;
    public required Node jigsawPanel;
    public required Node showJigsawPanel;
    public required Node DictionaryPanel;
    public required Node PrizePanel;

    /// <summary>Covers the shell while a book is being opened.</summary>
    public required Node LoodBookPanel;

    public required DownloadImage DownloadImage;

    /// <summary>The lamp of each tab.</summary>
    public required Node[] buttons;

    public static PageManager? Get { get => field.OrNull(); private set; }

    public AppPage CurrentPage { get; private set; }

    public void ChangePage(AppPage page)
    {
        SetPage(CurrentPage, show: false);
        OpenPage(page);
    }

    /// <summary>Opens a page over the current one.</summary>
    public void OpenPage(AppPage page)
    {
        CurrentPage = page;
        SetPage(page, show: true);
    }

    public void onBackButtonClicked() => ChangePage(CurrentPage == AppPage.ShowJigsaw ? AppPage.Jigsaw : AppPage.Exer);

    /// <summary>A row of the version list was chosen.</summary>
    public void onSimpleItemButtonClicked(string value)
    {
        if (CurrentPage == AppPage.Version)
        {
            exerPanel.SetChosenVersion(value);
            ChangePage(AppPage.Exer);
        }
    }

    protected override void OnCreated() => Get = this;

    private void SetPage(AppPage page, bool show)
    {
        PanelOf(page)?.Shown = show;
        if (page == AppPage.Prize && !show)
        {
            jigsawPanel.Hide();
            showJigsawPanel.Hide();
        }

        if (page == AppPage.IPAEntry)
        {
            AppMain.Get!.mainGroup.Shown = !show;
        }

        if (Array.IndexOf(Tabbed, page) is >= 0 and var tab)
        {
            Array.ForEach(buttons, lamp => lamp.Alpha = lamp == buttons[tab] ? 1 : UnlitAlpha);
        }
    }

    /// <summary>Null for the pages that are shown by their own panels.</summary>
    private Node? PanelOf(AppPage page) => page switch
    {
        AppPage.Login => loginPanel.Node,
        AppPage.Loading => loadingPanel,
        AppPage.Version => versionPanel,
        AppPage.BookVideo => bookVideoPanel,
        AppPage.Exer => exerPanel.Node,
        AppPage.Dictionary => DictionaryPanel,
        AppPage.IPA => iPAPanel,
        AppPage.Prize => PrizePanel,
        AppPage.IPAEntry => iPAEntryPanel,
        _ => null,
    };
}

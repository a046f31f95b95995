/*
 * Turns a tapped tab over and changes the page to match. The four page tabs go through Choose,
 * which compares with PageManager's current page; the prize tab loads another scene instead.
 * Highlight holds the one current tab and turns the former one back. OnStart picks the first tab
 * from the current page, so PageManager must exist by then.
 */
using static Wordwren.App.Core.Constants;

namespace Wordwren.App.Home;

/// <summary>The shell's tabs, of which the current one is turned over.</summary>
internal sealed class BottonBar : Component
{
    public required FlipTab classBtnRect;
    public required FlipTab bookBtnRect;
    public required FlipTab wordBtnRect;
    public required FlipTab ipaBtnRect;
    public required FlipTab prizeBtnRect;

    private FlipTab? currentBtnRect;

    public IEnumerable<FlipTab> Tabs => [classBtnRect, bookBtnRect, wordBtnRect, ipaBtnRect, prizeBtnRect];

    public static void onSetButtonClicked()
    {
        Sounds.Play("click");
        PageManager.Get!.settingPanel.Show();
    }

    public void onClassButtonClicked() => Choose(classBtnRect, AppPage.BookVideo);

    public void onExerButtonClicked() => Choose(bookBtnRect, AppPage.Exer);

    public void onDictionaryButtonClicked() => Choose(wordBtnRect, AppPage.Dictionary);

    public void onIPAButtonClicked() => Choose(ipaBtnRect, AppPage.IPA);

    public void OnPrizeButtonClicked()
    {
        Sounds.Play("click");
        // Highlights without asking for the current page, since no page is changed here.
        Highlight(prizeBtnRect);
        ZVSceneManager.Get.LoadHouse();
    }

    protected override void OnStart() => Highlight(PageManager.Get!.CurrentPage switch
    {
        AppPage.Exer => bookBtnRect,
        AppPage.Dictionary => wordBtnRect,
        AppPage.Prize => prizeBtnRect,
        _ => classBtnRect,
    });

    private void Choose(FlipTab tab, AppPage page)
    {
        Sounds.Play("click");
        // A tap on the current page's tab only clicks, so the page is not loaded again.
        if (PageManager.Get!.CurrentPage != page)
        {
            Highlight(tab);
            PageManager.Get.ChangePage(page);
        }
    }

    private void Highlight(FlipTab tab)
    {
        // Null on the first call, when no tab has to be turned back.
        currentBtnRect?.Turn(highlighted: false);
        currentBtnRect = tab;
        tab.Turn(highlighted: true);
    }
}

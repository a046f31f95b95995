/*
 * Passes the page's delete mode on to each DownLoadBar below its node, and opens the unit panel,
 * which it hides again when the page is disabled.
 */
namespace Wordwren.App.Lessons;

/// <summary>The class-book page.</summary>
internal sealed class BookVideoPanel : Component
{
    public required BookVideoSelectUnitPanel unitPanel { get; init; }

    private List<DownLoadBar> bookobj => [.. Node.AllBelow<DownLoadBar>()];

    public void OnClickedButton(string bookID) => unitPanel.ShowUnits(bookID);

    public void DeleteBtnClick() => bookobj.ForEach(bar => bar.DeleteBarOpen());

    public void DeleteBtnOKClick() => bookobj.ForEach(bar => bar.DeleteBarClose());

    protected override void OnDisabled() => unitPanel.Hide();
}

/*
 * Shows a book's unit buttons and, when a unit asks for it, the resume dialog. Both answers end in
 * GoOn, which works on Data.interactiveClass, so the unit button must set that before it shows the
 * dialog.
 */
namespace Wordwren.App.Lessons;

/// <summary>The units of one class book, and the question whether to resume a lesson that was left.</summary>
internal sealed class BookVideoSelectUnitPanel : Component
{
    public required BookVideoSelectUnitPanel_TypeCtrl bookVideoSelectUnitPanel;

    /// <summary>The resume dialog.</summary>
    public required Node clearBlocker;

    public void ShowUnits(string bookid)
    {
        bookVideoSelectUnitPanel.Init(bookid);
        clearBlocker.Hide();
        Show();
    }

    public void onBackButtonClicked() => (clearBlocker.Shown ? clearBlocker : Node).Hide();

    public void onYesButtonClicked() => GoOn(Data.interactiveClass.schedule);

    public void onNoButtonClicked()
    {
        // Starting again drops the stars won so far and passes an empty page, as a new lesson
        // does.
        Data.interactiveClass.starCount = 0;
        GoOn("");
    }

    private void GoOn(string page)
    {
        var lesson = Data.interactiveClass;
        Director.inType = Director.InType.Class;
        lesson.beginTime = Tools.GetTimeStamp();
        clearBlocker.Hide();
        BookOpening.Open(ShellBundles.OfUnit(lesson.bookID, lesson.unitID), () => ExplainManage.Init(page));
    }
}

namespace Wordwren.App.Lessons;

/// <summary>A unit of a class book, whose node is named by its number. It starts the unit's lesson.</summary>
internal sealed class BookVideoSelectUnitPanel_UnitCtrl : BundleTile
{
    public required string bookID;
    public required Node resumeDialog;

    /// <summary>A ring of what is left of the lesson; its parent is the whole badge.</summary>
    public required RingChart scheduleImage;

    /// <summary>The marks of a finished lesson.</summary>
    public required Node large, medium, small;

    public override string bookName => ShellBundles.OfUnit(bookID, unitID);

    private string unitID => Node.Name;

    private InteractiveClassData.InteractiveClass? interactiveClass =>
        BookVideoManager.FindInteractiveClass($"{bookID}_{unitID}");

    public override void InitDownLoad()
    {
        base.InitDownLoad();
        SetSchedule(interactiveClass);
    }

    public void OnUnitButtonClicked()
    {
        Data.BookID = bookID;
        Log.Info("bookid: " + bookID);
        Log.Info("unitid: " + unitID);
        if (interactiveClass is { isEnd: false } left)
        {
            Data.CreateInteractiveClass(left);
            resumeDialog.Show();
            return;
        }

        BookOpening.Open(bookName, () =>
        {
            Director.inType = Director.InType.Class;
            Data.CreateInteractiveClass(bookID, unitID);
            return ExplainManage.Init("");
        });
    }

    private void SetSchedule(InteractiveClassData.InteractiveClass? lesson)
    {
        var passed = Math.Clamp(lesson?.schedulePer ?? 0, 0, 1);
        scheduleImage.SetValues([1 - passed, passed]);
        scheduleImage.Node.Parent!.Shown = lesson is not { isEnd: true } && IsReady;
        var grade = lesson is { isEnd: true } ? BookVideoManager.GradeOf(lesson.starCount, lesson.starMax) : 0;
        (large.Shown, medium.Shown, small.Shown) = (grade == 3, grade == 2, grade == 1);
    }
}

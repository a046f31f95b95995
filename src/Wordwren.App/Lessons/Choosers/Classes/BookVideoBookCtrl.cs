namespace Wordwren.App.Lessons;

/// <summary>A class book, whose node is named by its id, and how far the pupil has come through its lessons.</summary>
internal sealed class BookVideoBookCtrl : Component
{
    public required BookVideoSelectUnitPanel unitPanel;
    public required BookProgress progress;
    public required Node label;

    private InteractiveClassData.InteractiveClassWebData? interactiveClassWebData;

    private string bookid => Node.Name;

    public void OnClicked()
    {
        Sounds.Play("select");
        (BookVideoManager.bookID, BookVideoManager.interactiveClassData) = (bookid, interactiveClassWebData);
        unitPanel.ShowUnits(bookid);
    }

    protected override void OnEnabled()
    {
        progress.Plate.Hide();
        label.Shown = BookVideoManager.bookID == bookid;
        Run(WebData.GetInteractiveClasses(bookid, (_, lessons) =>
        {
            if (lessons is not null)
            {
                Take(lessons);
            }
        }));
    }

    private void Take(InteractiveClassData.InteractiveClassWebData lessons)
    {
        interactiveClassWebData = lessons;
        CalClassSchedule(lessons.classes);

        // A quick pupil has opened the units already, and must not start afresh a lesson that can be resumed.
        if (unitPanel.Shown && BookVideoManager.bookID == bookid)
        {
            BookVideoManager.interactiveClassData = lessons;
            unitPanel.ShowUnits(bookid);
        }
    }

    private void CalClassSchedule(List<InteractiveClassData.InteractiveClass> classes)
    {
        var ended = classes.Count(lesson => lesson.isEnd);
        if (ended == classes.Count && ended >= DownLoadBar.UnitsInBook)
        {
            Log.Info("课本：" + bookid);
            progress.ShowStars(
                BookVideoManager.GradeOf(classes.Sum(lesson => lesson.starCount), classes.Sum(lesson => lesson.starMax)));
        }
        else
        {
            progress.ShowShare((float)ended / DownLoadBar.UnitsInBook, $"{100 * ended / DownLoadBar.UnitsInBook}%");
        }
    }
}

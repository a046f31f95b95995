/*
 * Loads the chosen book's data and refills the unit rows whenever the panel is enabled, and opens
 * the book at the unit clicked.
 */
namespace Wordwren.App.Lessons;

/// <summary>The units of the pupil's chosen course book, as a list.</summary>
internal sealed class CoursePanel : Component
{
    public static void SetChosenVersion(string version) => Tools.ChangeVersion(version);

    public static void onButtonClicked(int index)
    {
        (Data.currentUnit, Director.inType) = (index, Director.InType.Book);
        Tools.SelectBook(Data.courseObj.chosenbook);
    }

    protected override void OnEnabled()
    {
        Data.LoadBookData(Data.courseObj.courseid, Data.courseObj.chosenbook, 0);
        // A row's position below this node is its unit index.
        foreach (var (index, row) in Node.AllBelow<ClassListItem>().Index())
        {
            row.SetItemData(index);
        }
    }
}

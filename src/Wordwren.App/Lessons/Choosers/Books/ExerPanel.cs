using Wordwren.App.Home;

namespace Wordwren.App.Lessons;

/// <summary>The exercise-book page: the books of one edition, each of which opens a practice run.</summary>
internal sealed class ExerPanel : Component
{
    public const string Standard = "A1";
    public const string Advanced = "ZVA";

    public required Label versionText;
    public required Node A1Panls;
    public required Node ZVAPanls;

    public static void onCourseButtonClicked(string bookId)
    {
        Sounds.Play("select");
        Data.BookID = bookId;

        // An open dictionary record would be uploaded in place of this one.
        Data.dicPracticeTime = null;
        Data.StartStudyBook();
        Director.inType = Director.InType.Book;
        ZVData_Sent.Get.BookData = new(Director.InType.Book);
        ZVData_Sent.Get.BookData.Setdata("bookID", bookId);
        BookOpening.Open(Data.BookAbName, () => Tools.SelectBook(bookId));
    }

    public static void onVersionButtonClicked() => PageManager.Get!.OpenPage(Constants.AppPage.Version);

    public void SetChosenVersion(string version)
    {
        var advanced = version.Contains(Advanced);
        (ZVAPanls.Shown, A1Panls.Shown) = (advanced, !advanced);
        versionText.Text = Data.GetVersionName(advanced ? Advanced : Standard) ?? "";
    }

    protected override void OnEnabled()
    {
        Data.LoadCourse(Constants.SchoolCourse);
        SetChosenVersion(Data.BookID);
    }
}

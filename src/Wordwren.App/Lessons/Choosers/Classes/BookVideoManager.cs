namespace Wordwren.App.Lessons;

/// <summary>The class book that was chosen last, and the pupil's lessons in it.</summary>
internal static class BookVideoManager
{
    public static string bookID { get; set; } = "";

    public static InteractiveClassData.InteractiveClassWebData? interactiveClassData { get; set; }

    public static InteractiveClassData.InteractiveClass? FindInteractiveClass(string classId) =>
        interactiveClassData?.classes.FindLast(lesson => lesson.classID == classId);

    /// <summary>The grade, 0 to 3, of a share of the gold that could be won.</summary>
    public static int GradeOf(int starCount, int starMax) => (starMax < 1 ? 0 : 100L * starCount / starMax) switch
    {
        >= 90 => 3,
        >= 70 => 2,
        >= 50 => 1,
        _ => 0,
    };

    internal static void ResetStatics() => (bookID, interactiveClassData) = ("", null);
}

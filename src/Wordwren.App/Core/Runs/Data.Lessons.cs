/*
 * Starts, resumes and finishes a lesson. Both ways of starting go through BeginLesson, which
 * clears the run's grades, makes the lesson current and gives ZVData_Sent a fresh sender with its
 * ids and start time. Finishing stores the closing values in a copy and leaves an empty lesson
 * current.
 */
namespace Wordwren.App.Core;

internal static partial class Data
{
    /// <summary>The running lesson, or the last one.</summary>
    public static InteractiveClassData.InteractiveClass interactiveClass = new();

    /// <summary>
    /// Null until a lesson is finished; later finishes leave the first one in place.
    /// </summary>
    public static InteractiveClassData? interactiveClassData;

    /// <summary>Starts a lesson from its beginning.</summary>
    public static void CreateInteractiveClass(string bookId, string unitId) =>
        BeginLesson(new() { bookID = bookId, unitID = unitId, classID = $"{bookId}_{unitId}" });

    /// <summary>Resumes a lesson from the server's record of it.</summary>
    public static void CreateInteractiveClass(InteractiveClassData.InteractiveClass earlier)
    {
        // BeginLesson replaces the sender, so earlier progress must be set on the one it returns.
        var sender = BeginLesson(earlier);
        sender.Setdata("starCount", $"{earlier.starCount}");
        sender.Setdata("isEnd", earlier.isEnd ? "1" : "0");
        sender.Setdata("schedule", earlier.schedule);
        sender.Setdata("schedulePer", $"{earlier.schedulePer}");
    }

    public static void FinishInteractiveClass(string endTime, int starCount, bool isEnd, string schedule, float schedulePer)
    {
        SaveInteractiveClass(interactiveClass with
        {
            endTime = endTime,
            starCount = starCount,
            isEnd = isEnd,
            schedule = schedule,
            schedulePer = schedulePer,
        });
        // From here on the closed lesson's ids and times are gone from the current lesson.
        interactiveClass = new();
    }

    /// <summary>Remembers the first lesson finished in this run of the game.</summary>
    public static void SaveInteractiveClass(InteractiveClassData.InteractiveClass lesson) =>
        interactiveClassData ??= new() { interactiveClasses = [lesson with { starMax = 0 }] };

    private static ZVSendData BeginLesson(InteractiveClassData.InteractiveClass lesson)
    {
        ZVData.Instance.RunDataInit();
        // A resumed lesson also gets a new begin time and loses its end time; the record passed in
        // keeps its own.
        interactiveClass = lesson with { beginTime = Tools.GetTimeStamp(), endTime = "" };
        var sender = ZVData_Sent.Get.ClassData = new(Director.InType.Class);
        sender.Setdata("bookID", lesson.bookID);
        sender.Setdata("unitID", lesson.unitID);
        // For a lesson begun from ids, book "7" and unit "3" give "7_3".
        sender.Setdata("courseID", lesson.classID);
        sender.Setdata("startTime", interactiveClass.beginTime);
        return sender;
    }
}

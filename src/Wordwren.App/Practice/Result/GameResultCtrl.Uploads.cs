namespace Wordwren.App.Practice;

// Writing a finished run into the learning store and sending it, by the road that the run came from.
internal sealed partial class GameResultCtrl
{
    private static bool IsReviewRun => ZVData.State == ZVState.Review && !InLesson;

    private static void UploadRun(float mean)
    {
        var store = ZVData.Instance;
        if (IsReviewRun)
        {
            SaveReviewData();
        }
        else if (RunTask is { } task)
        {
            Stamp(task, mean);
            UploadDailyTask(task);
            store.UpTaskData();
        }
    }

    /// <summary>After a row was recorded again; the task goes before the daily task this time.</summary>
    private void SetLearnMassage()
    {
        var mean = ShowRunFigures();
        if (IsReviewRun)
        {
            SaveReviewData();
        }
        else if (RunTask is { } task)
        {
            Stamp(task, mean);
            ZVData.Instance.UpTaskData();
            UploadDailyTask(task);
        }
    }

    private static void SaveReviewData()
    {
        ZVData.Instance.FeedReviewRunData();
        ZVData.Instance.UpReview();
    }

    private static void Stamp(TaskData task, float mean)
    {
        (task.EndTime, task.State, task.Score) = (Tools.GetTimeStamp(), true, (int)mean);
        ZVData.Instance.FeedNowTaskData();
    }

    private static void UploadDailyTask(TaskData task)
    {
        if (ZVData.State != ZVState.Today)
        {
            return;
        }

        if (ZVData.Instance.GetToday(task) is { } item)
        {
            (item.start_time, item.end_time, item.is_study, item.score) = (task.StartTime, task.EndTime, 1, task.Score);
        }

        ZVData.Instance.UpTodayData();
    }
}

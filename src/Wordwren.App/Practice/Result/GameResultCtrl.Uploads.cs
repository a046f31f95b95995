namespace Wordwren.App.Practice;

// Writing a finished run into the learning store and sending it, by the road that the run came from.
internal sealed partial class GameResultCtrl
{
    private static bool IsReviewRun => ZVData.State == ZVState.Review && !InLesson;

    private static void UploadRun(float mean)
    {
        if (IsReviewRun)
        {
            SaveReviewData();
        }
        else if (RunTask is { } task)
        {
            Stamp(task, mean);
            UploadDailyTask(task);
            TellIfLost(ZVData.Instance.UpTaskData());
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
            TellIfLost(ZVData.Instance.UpTaskData());
            UploadDailyTask(task);
        }
    }

    private static void SaveReviewData()
    {
        ZVData.Instance.FeedReviewRunData();
        TellIfLost(ZVData.Instance.UpReview());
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

        TellIfLost(ZVData.Instance.UpTodayData());
    }

    private static void TellIfLost(bool accepted)
    {
        if (!accepted)
        {
            GlobalControl.Get.LowHint("成绩没有上传成功，请检查网络");
        }
    }
}

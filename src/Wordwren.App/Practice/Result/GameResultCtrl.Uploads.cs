namespace Wordwren.App.Practice;

// Writing a finished run into the learning store and sending it, by the road that the run came from.
internal sealed partial class GameResultCtrl
{
    private static bool IsReviewRun => ZVData.State == ZVState.Review && !InLesson;

    /// <summary>Works the figures out again, as after a row was recorded, and sends the screen's own grades.</summary>
    /// <param name="kind">Counts only the items of this kind.</param>
    public void SetLearnMassage(ElementType? kind = null)
    {
        var mean = ShowRunFigures(kind);
        if (IsReviewRun)
        {
            SaveReviewData();
        }
        else if (RunTask is { } task)
        {
            Stamp(task, mean);
            task.Study.Words.ForEach(item => item.score = wordScoreDic.GetValueOrDefault(item.id, item.score));
            task.Study.Sentences.ForEach(item => item.score = sentenceScoreDic.GetValueOrDefault(item.id, item.score));
            TellIfLost(ZVData.Instance.UpTaskData());
            UploadDailyTask(task);
        }
    }

    /// <summary>Sends the run's grades as the screen opens; the daily task goes before the task this time.</summary>
    private static void UploadRun(float mean)
    {
        if (IsReviewRun)
        {
            ZVData.Instance.FeedReviewRunData();
            TellIfLost(ZVData.Instance.UpReview());
        }
        else if (RunTask is { } task)
        {
            Stamp(task, mean);
            ZVData.Instance.FeedNowTaskData();
            UploadDailyTask(task);
            TellIfLost(ZVData.Instance.UpTaskData());
        }
    }

    private void SaveReviewData()
    {
        foreach (var (key, grade) in wordScoreDic.Concat(sentenceScoreDic))
        {
            ZVData.Instance.GetReviewData(key)?.score = (int)grade;
        }

        TellIfLost(ZVData.Instance.UpReview());
    }

    private static void Stamp(TaskData task, float mean) =>
        (task.EndTime, task.State, task.Score) = (Tools.GetTimeStamp(), true, (int)mean);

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

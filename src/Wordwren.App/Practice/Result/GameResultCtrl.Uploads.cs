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
            Send(UploadTask, () => UploadDailyTask(task));
        }
    }

    /// <summary>Sends the run's grades as the screen opens; the daily task goes before the task this time.</summary>
    private static void UploadRun(float mean)
    {
        if (IsReviewRun)
        {
            ZVData.Instance.FeedReviewRunData();
            Send(() => ZVData.Instance.UpReview());
        }
        else if (RunTask is { } task)
        {
            Stamp(task, mean);
            ZVData.Instance.FeedNowTaskData();
            Send(() => UploadDailyTask(task), UploadTask);
        }
    }

    private void SaveReviewData()
    {
        foreach (var (key, grade) in wordScoreDic.Concat(sentenceScoreDic))
        {
            ZVData.Instance.GetReviewData(key)?.score = (int)grade;
        }

        Send(() => ZVData.Instance.UpReview());
    }

    private static void Stamp(TaskData task, float mean) =>
        (task.EndTime, task.State, task.Score) = (Tools.GetTimeStamp(), true, (int)mean);

    private static bool UploadTask() => ZVData.Instance.UpTaskData();

    private static bool UploadDailyTask(TaskData task)
    {
        if (ZVData.State != ZVState.Today)
        {
            return true;
        }

        if (ZVData.Instance.GetToday(task) is { } item)
        {
            (item.start_time, item.end_time, item.is_study, item.score) = (task.StartTime, task.EndTime, 1, task.Score);
        }

        return ZVData.Instance.UpTodayData();
    }

    /// <summary>Runs the uploads in order, and offers those again that the server did not take.</summary>
    private static void Send(params Func<bool>[] uploads)
    {
        if (Array.FindAll(uploads, upload => !upload()) is [_, ..] lost)
        {
            Prompts.Retry("成绩没有上传成功，请检查网络", () => Send(lost));
        }
    }
}

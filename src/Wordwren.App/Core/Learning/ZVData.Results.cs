namespace Wordwren.App.Core;

internal sealed partial class ZVData
{
    /// <summary>The result that was uploaded last.</summary>
    public TaskUpData NowTaskUpData = new();

    /// <summary>The past run that the result screen shows.</summary>
    public HisDataItem NowHisData = new();

    /// <summary>Copies the run's grades into the task being studied.</summary>
    public void FeedNowTaskData()
    {
        NowData?.Study.Words.ForEach(item => item.score = RunData_Words.GetValueOrDefault(item.id, item.score));
        NowData?.Study.Sentences.ForEach(item => item.score = RunData_Sens.GetValueOrDefault(item.id, item.score));
    }

    /// <summary>Builds the result of the task being studied, and notes its scores here whatever the upload does.</summary>
    public void UpdataInit()
    {
        if (NowData is not { } task)
        {
            return;
        }

        NowTaskUpData = new()
        {
            book = task.GetBook,
            level = task.GetLevel,
            unit = task.GetUnit,
            score = task.Score,
            start_time = task.StartTime,
            end_time = task.EndTime,
            word = [.. RunData_Words.Select(grade => new TaskUpData.WordItem { word = grade.Key, score = (int)grade.Value })],
            sentcence = [.. RunData_Sens.Select(
                grade => new TaskUpData.SenItem { sentcence = grade.Key, score = (int)grade.Value })],
            essay = [new() { id = task.Study.Pdata.id, score = (int)task.Study.Pdata.score }],
        };
        UpdateTaskScore(task);
        SavePlan(task);
        KeepReviewCurrent();
    }

    /// <summary>Uploads the result of the task being studied, blocking, and answers whether the server took it.</summary>
    public bool UpTaskData(Action? accepted = null)
    {
        if (NowData is null)
        {
            return false;
        }

        UpdataInit();
        var form = AccountForm();
        form["task"] = RecordJson.Write(NowTaskUpData);
        Log.Info("上传任务数据：" + form["task"]);
        if (!Upload(Constants.SetTaskData, form, "任务上传成功！"))
        {
            return false;
        }

        accepted?.Invoke();
        return true;
    }

    /// <summary>Opens a past run on the result screen.</summary>
    public void LoadHistory(HisDataItem record)
    {
        GameResultCtrl.IsHistory = true;
        NowHisData = record;
        IsPhonics = BookTool.IsZVP(record.textbook);
        ZVSceneManager.Get.LoadGameResult();
    }

    public string GetHisName(HisDataItem record) =>
        StudyPeriod.FromStamps(record.start_time, record.end_time).Title(record.textbook);
}

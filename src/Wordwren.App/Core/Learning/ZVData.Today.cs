namespace Wordwren.App.Core;

internal sealed partial class ZVData
{
    /// <summary>Whether the daily task is the teacher's.</summary>
    public bool HasSeverToday;

    /// <summary>Whether the daily task is a self-made one.</summary>
    public bool HasLocalToday;

    /// <summary>Whether the home screen has yet to show the daily task in this login.</summary>
    public bool HasTodayShow = true;

    public TodayData Today = new();
    public Dictionary<TaskData, TodayDataItem> toDay_Task = [];
    public List<TaskData> Today_AllTask = [];

    /// <summary>The units of the daily task that the pupil has been told the course lacks.</summary>
    private readonly HashSet<string> missingUnits = [];

    /// <summary>Whether the last read failed. The server may then hold a task that a new one would overwrite.</summary>
    public bool TodayReadFailed { get; private set; }

    /// <summary>Takes the reply of a daily-task read. An empty or unreadable one leaves the task as it was.</summary>
    public void SetToday(string reply, Action? then = null)
    {
        var read = RecordJson.Read<TodayData>(reply);
        TodayReadFailed = LearningApi.Code(reply) is null or >= LearningApi.ServerFailure
            || (read is null && LearningApi.Succeeded(reply));
        if (!TodayReadFailed)
        {
            TakeToday(read ?? new(), exists: LearningApi.SucceededAsRecord(reply));
        }

        then?.Invoke();
    }

    /// <summary>
    /// Links the entries of <see cref="Today"/> to their tasks; of two for one unit the later counts. An entry whose unit
    /// the course lacks is dropped, so that it is neither shown nor sent back.
    /// </summary>
    public void SetTodayData(Action? then = null)
    {
        DropMissingUnits();
        var tasks = Today.data.ConvertAll(entry => GetTask(entry.textbook, entry.level, entry.unit));
        Today_AllTask = [.. tasks.Distinct()];
        toDay_Task = [];
        foreach (var (task, entry) in tasks.Zip(Today.data))
        {
            toDay_Task[task] = entry;
        }

        then?.Invoke();
    }

    /// <summary>Makes a daily task of these units and uploads it, blocking.</summary>
    public void SetToday(List<TaskData> tasks)
    {
        HasLocalToday = true;
        Today = new() { type = TodayData.SelfMade, id = Today.id, data = tasks.ConvertAll(TodayEntry) };
        SetTodayData();
        UpTodayData();
        Log.Info("设置每日任务数据：" + RecordJson.Write(Today));
        Log.Info("设置每日任务数据：" + RecordJson.Write(Today.data));
    }

    /// <summary>Uploads the daily task, blocking, and answers whether the server took it.</summary>
    public bool UpTodayData(Action? then = null)
    {
        var form = AccountForm();
        form["type"] = $"{Today.type}";
        form["task"] = RecordJson.Write(Today.data);
        form["id"] = $"{Today.id}";
        Log.Info("上传每日任务：" + form["task"]);
        var accepted = Upload(Constants.SetToDayTask, form, "每日任务上传成功！");
        then?.Invoke();
        return accepted;
    }

    public TodayDataItem? GetToday(TaskData task) => toDay_Task.GetValueOrDefault(task);

    private static TodayDataItem TodayEntry(TaskData task) => new()
    {
        id = task.ID,
        textbook = task.GetBook,
        level = task.GetLevel,
        unit = task.GetUnit,
        is_study = task.State ? 1 : 0,
        score = task.Score,
        start_time = task.StartTime,
        end_time = task.EndTime,
    };

    /// <summary>An older course may leave a unit behind that this one lacks. The pupil hears of each once.</summary>
    private void DropMissingUnits()
    {
        var missing = Today.data.FindAll(entry => BookTool.GetUnitData(entry.textbook, entry.level, entry.unit) is null);
        if (missing.Count == 0 || !BookTool.IsOpen)
        {
            return;
        }

        Today.data.RemoveAll(missing.Contains);
        var tags = missing.ConvertAll(entry => TaskData.TagOf(entry.textbook, entry.level, entry.unit)).ToHashSet();
        Log.Error("每日任务中课本里没有的单元：" + string.Join("、", tags));
        if (!tags.IsSubsetOf(missingUnits))
        {
            missingUnits.UnionWith(tags);
            GlobalControl.Get.LowHint($"每日任务里有{tags.Count}个单元课本里没有，已经跳过");
        }
    }

    private void TakeToday(TodayData today, bool exists)
    {
        Today = today;
        HasSeverToday = exists && today.type == TodayData.SetByTeacher;
        if (HasSeverToday && HasLocalToday)
        {
            ADHint.Get.Notice("老师给你布置了新的任务,请查看!");
        }

        HasLocalToday = exists && !HasSeverToday;
        if (exists)
        {
            SetTodayData();
        }
    }
}

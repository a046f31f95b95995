namespace Wordwren.App.Core;

internal sealed partial class ZVData
{
    /// <summary>The task being studied, or studied last.</summary>
    public TaskData? NowData;

    private readonly Dictionary<string, TaskData> _AllTaskData = [];
    private readonly Dictionary<string, LearnData> _AllLearnPlan = [];

    /// <summary>The task of a tag, "edition_level_unit".</summary>
    public TaskData GetTask(string tag, bool head = false)
    {
        var names = (tag + "__").Split('_');
        return _AllTaskData.GetValueOrDefault(tag) ?? GetTask(names[0], names[1], names[2], head);
    }

    /// <summary>A task of the chosen edition.</summary>
    public TaskData GetTask(string level, string unit, bool head = false) => GetTask(NowBook, level, unit, head);

    /// <summary>A task is made once, and then shared by the map, the daily task and free study.</summary>
    public TaskData GetTask(string book, string level, string unit, bool head = false) =>
        _AllTaskData.GetValueOrDefault(TaskData.TagOf(book, level, unit))
        ?? (head ? CreatHeadTask(book, level, unit) : CreatTask(book, level, unit));

    public List<TaskData> GetTasks(string book, string level) =>
        BookTool.GetLevelData(book, level)?.Units.ConvertAll(unit => GetTask(book, level, unit.name)) ?? [];

    public List<LevelData> GetNowLevels() => BookTool.GetLevels(NowBook, NowLevel);

    /// <summary>Reads a level's plan, blocking. A failure gives null and is not remembered, so the next use asks again.</summary>
    public LearnData? LoadBookPlan(string book, string level)
    {
        var form = AccountForm();
        form["book"] = book;
        form["level"] = level;
        var reply = WebTools.NowSenData(Constants.GetStudyPlan, form);
        Log.Info($"读取{level}级别的记录{reply}");

        // An unreadable plan must not pass for an empty one, which would lock every unit again.
        var plan = Json.Parse(reply)["data"].Text is "" or "[]" ? new() : LearningApi.Payload<LearnData>(reply);
        if (!LearningApi.SucceededAsText(reply) || plan is null)
        {
            Log.Error("数据错误！");
            return null;
        }

        return _AllLearnPlan[$"{book}_{level}"] = plan;
    }

    /// <summary>Gives a level, "edition_level", an empty plan unless it has one.</summary>
    public void InitPlan(string key) => _AllLearnPlan.TryAdd(key, new());

    /// <summary>The plan of "edition_level", read on first use; null while it cannot be read.</summary>
    public LearnData? GetPlan(string key)
    {
        var names = (key + "_").Split('_');
        return GetPlan(names[0], names[1]);
    }

    public LearnData? GetPlan(TaskData task) => GetPlan(task.GetBook, task.GetLevel);

    /// <summary>Notes a task's score in its plan. The server hears of it through the task upload.</summary>
    public void SavePlan(TaskData task)
    {
        var studied = GetPlan(task)?.had_learn;
        studied?.FindOrAdd(entry => entry.unit == task.GetUnit, () => new() { unit = task.GetUnit }).score = task.Score;
    }

    /// <summary>Makes a task studied or not, as its plan says.</summary>
    public void SetTaskPlan(TaskData task)
    {
        if (GetPlan(task) is { } plan)
        {
            var entry = plan.had_learn.Find(entry => entry.unit == task.GetUnit);
            task.State = entry is not null;
            task.Score = entry?.score ?? 0;
        }
    }

    /// <summary>Marks the tasks that their plans name as studied; false when a plan could not be read.</summary>
    public bool SetTasksPlan(IEnumerable<TaskData> tasks)
    {
        var allRead = true;
        foreach (var level in tasks.GroupBy(task => (task.GetBook, task.GetLevel)))
        {
            allRead &= SetOnlyTasksPlan([.. level]);
        }

        return allRead;
    }

    /// <summary><see cref="SetTasksPlan"/> for tasks that are all of one level.</summary>
    public bool SetOnlyTasksPlan(List<TaskData> tasks)
    {
        if (tasks is not [var first, ..])
        {
            return true;
        }

        var plan = GetPlan(first);
        foreach (var entry in plan?.had_learn ?? [])
        {
            var task = tasks.Find(task => task.GetUnit == entry.unit);
            Log.Info($"{first.GetBook}课本{first.GetLevel}级别{(task is null ? "不存在" : "存在")}的单元:{entry.unit}");
            task?.State = true;
            task?.Score = entry.score;
        }

        return plan is not null;
    }

    private TaskData CreatTask(string book, string level, string unit) => Register(new(book, level, unit));

    private TaskData CreatHeadTask(string book, string level, string unit) => Register(new(book, level, unit, head: true));

    private TaskData Register(TaskData task) => _AllTaskData[task.Tag] = task;

    private LearnData? GetPlan(string book, string level) =>
        _AllLearnPlan.GetValueOrDefault($"{book}_{level}") ?? LoadBookPlan(book, level);
}

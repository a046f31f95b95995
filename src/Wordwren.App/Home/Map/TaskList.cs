namespace Wordwren.App.Home;

/// <summary>The task map: the units of the chosen level family in course order, with the first unstudied one open.</summary>
internal sealed class TaskList : Component
{
    /// <summary>Makes a further card.</summary>
    public required Func<TaskCardManager> TaskCard;

    /// <summary>Sets the filled slots along the road.</summary>
    public required Action<IReadOnlyList<TaskItem>> Arrange;

    private readonly List<TaskCardManager> Cards = [];
    private int Nowindex = -1;

    /// <summary>The first open, unstudied unit.</summary>
    public TaskData? NowTask { get; private set; }

    /// <summary>Cards left over from a longer map are not part of this one.</summary>
    private IEnumerable<TaskCardManager> Filled => Cards.Take(Nowindex + 1);

    public void LoadData(Action? then = null)
    {
        Log.Info("加载任务列表数据！");
        Cards.ForEach(card => card.Hide());
        Nowindex = -1;
        var tasks = ListTasks(ZVData.Instance);
        if (!ZVData.Instance.SetTasksPlan(tasks))
        {
            GlobalControl.Get.LowHint("学习进度读取失败，请检查网络");
        }

        tasks.ForEach(FeedTask);
        SetLock();
        UpdateLayout();
        then?.Invoke();
    }

    /// <summary>The first task from an id on that is neither a head nor studied.</summary>
    public TaskData? GetTaskData(int id)
    {
        Log.Info("获取任务ID:" + id);
        var slot = Filled.Select(card => card.GetTaskItem(id)).FirstOrDefault(item => item is not null);
        if (slot is not { IsStudy: true })
        {
            return slot?._Data;
        }

        Log.Info("该任务已学习");
        return GetTaskData(slot.NextId);
    }

    private static List<TaskData> ListTasks(ZVData store)
    {
        List<TaskData> tasks = [];
        var prefix = BookTool.IsZVA(store.NowBook) || BookTool.IsZVP(store.NowBook) ? "book" : "";
        foreach (var level in BookTool.GetLevels(store.NowBook, store.NowLevel))
        {
            tasks.Add(store.GetTask(prefix + level.name, prefix + level.name, true));
            tasks.AddRange(level.Units.Select(unit => store.GetTask(level.name, unit.name, false)));
        }

        foreach (var (index, task) in tasks.Index())
        {
            (task.ID, task.NextId) = (index, index + 1);
        }

        return tasks;
    }

    private void FeedTask(TaskData task)
    {
        while (Nowindex < 0 || !Cards[Nowindex].SetData(task))
        {
            if (++Nowindex == Cards.Count)
            {
                Cards.Add(TaskCard());
            }

            Cards[Nowindex].InitData();
        }
    }

    private void SetLock() => NowTask = Filled.FirstOrDefault(card => card.SetunLock())?.NewTask?._Data;

    private void UpdateLayout() => Arrange([.. Filled.SelectMany(card => card.Used)]);
}

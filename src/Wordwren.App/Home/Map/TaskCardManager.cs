namespace Wordwren.App.Home;

/// <summary>One stretch of the task map, with a fixed number of slots.</summary>
internal sealed class TaskCardManager : Component
{
    public required TaskItem[] _AllItem;
    private readonly Dictionary<int, TaskItem> _AllUnit = [];
    private int _Surple;

    /// <summary>The slot that was unlocked on this card.</summary>
    public TaskItem? NewTask { get; private set; }

    public IEnumerable<TaskItem> Used => _AllItem.SkipLast(_Surple);

    public void InitData()
    {
        Array.ForEach(_AllItem, slot => slot.Hide());
        _AllUnit.Clear();
        _Surple = _AllItem.Length;
        Show();
    }

    /// <summary>Fills the next free slot; false when the card is full.</summary>
    public bool SetData(TaskData task)
    {
        if (_Surple == 0)
        {
            return false;
        }

        var slot = _AllItem[^_Surple--];
        slot.SetData(task);
        if (!_AllUnit.TryAdd(task.ID, slot))
        {
            Log.Info("重复的ID：" + task.ID);
        }

        return true;
    }

    public TaskItem? GetTaskItem(int id)
    {
        if (_AllUnit.TryGetValue(id, out var found))
        {
            return found;
        }

        foreach (var (key, slot) in _AllUnit)
        {
            Log.Info($"key:{key};value:{slot.Node.Name}");
        }

        Log.Info("不存在的ID" + id);
        return null;
    }

    /// <summary>Unlocks the card's first unstudied unit, if it has one.</summary>
    public bool SetunLock()
    {
        NewTask = Used.FirstOrDefault(slot => !slot.IsStudy);
        NewTask?.UnLock();
        return NewTask is not null;
    }
}

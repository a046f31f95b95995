namespace Wordwren.App.Home;

/// <summary>Holds the review, daily-task and work bars, and plans the self-made daily task.</summary>
internal sealed class TaskBarManager : Component
{
    public required ReviewBar _Review;
    public required TodayTaskBar _TodyTask;
    public required WorkBar _Work;
    public required TaskList map;

    public static TaskBarManager? Get { get => field.OrNull(); private set; }

    /// <summary>
    /// Whether the server is known to hold no task for today. After a failed read a new one could overwrite it.
    /// </summary>
    public static bool IsTodayFree => Store is { HasSeverToday: false, HasLocalToday: false, TodayReadFailed: false };

    private static ZVData Store => ZVData.Instance;

    public void OpenReview() => _Review.SetData();

    public void OpenWork(TaskData task) => _Work.SetData(task);

    public void CloseToday() => _TodyTask.Close();

    /// <summary>Reads the daily task again, since a teacher may have set one meanwhile, and shows it.</summary>
    public void OpenTody()
    {
        MainManager.Get!.OnLoad(true);
        LoadToday(() =>
        {
            MainManager.Get!.OnLoad(false);
            _TodyTask.SetData([]);
            if (Store.HasSeverToday || Store.HasLocalToday)
            {
                ReadToday();
            }
            else if (IsTodayFree)
            {
                LoadLocalToday();
            }
            else
            {
                Prompts.Retry("每日任务读取失败，请检查网络", OpenTody, CloseToday);
                return;
            }

            _TodyTask.Show();
        });
    }

    public void LoadToday(Action then) =>
        MainManager.Get!.Read(Constants.GetToDayTask, "[读取每日任务数据:]", reply => Store.SetToday(reply, then));

    /// <summary>Makes the map's next unstudied units the daily task, and uploads it.</summary>
    public void LoadLocalToday()
    {
        List<TaskData> tasks = [];
        for (var task = map.NowTask; task is not null; task = map.GetTaskData(task.NextId))
        {
            tasks.Add(task);
            if (tasks.Count >= Store.SelfTaskNumber)
            {
                break;
            }
        }

        if (tasks.Count > 0)
        {
            Store.SetToday(tasks);
            ReadToday();
        }
    }

    protected override void OnCreated() => Get = this;

    private void ReadToday()
    {
        Store.SetTasksPlan(Store.Today_AllTask);
        _TodyTask.SetData(Store.Today_AllTask);
    }
}

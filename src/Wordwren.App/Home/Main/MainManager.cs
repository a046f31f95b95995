/*
 * Drives the home screen from ZVData.State: LoadState runs the method that belongs to the state,
 * and Enter sets a new state and runs it at once. While the state is Init, InitMain loads
 * settings, review and today's tasks one after another, then fills the screen and enters Review.
 * In another state, OnStart fills the screen from what the store already holds. Review may hand on
 * to Today or Task through Enter. The state and the show flags live in ZVData, not in this
 * component.
 */
namespace Wordwren.App.Home;

/// <summary>The home screen's state machine: it puts the right study road in front each time the scene is entered.</summary>
internal sealed partial class MainManager : Component
{
    public required Image HeadIcon;
    public required Label UserName;
    public required Label LevelName;
    public required Node NoTask;
    public required Node LoadBar;
    public required ZVFreeBar FreeBar;
    public required Node HisBar;
    public required TaskBarManager _taskManager;
    public required TaskList taskList;
    public required TaskBtnBar taskButtons;

    public static MainManager? Get { get => field.OrNull(); private set; }

    private static ZVData Store => ZVData.Instance;

    public void LoadState()
    {
        switch (ZVData.State)
        {
            case ZVState.Init:
                InitMain();
                break;
            case ZVState.Review:
                ReadReview();
                break;
            case ZVState.Today:
                ReadToday();
                break;
            case ZVState.Task:
                ReadTask();
                break;
            case ZVState.Free:
                ReadFree();
                break;
            case ZVState.His:
                ReadHis();
                break;
        }
    }

    /// <summary>Goes on to another road and shows it.</summary>
    public void Enter(ZVState state)
    {
        ZVData.State = state;
        LoadState();
    }

    /// <summary>
    /// Without a task the map is not rebuilt here. The work button is usable if either
    /// HasSeverToday or HasSelfTask holds.
    /// </summary>
    public void FeedData()
    {
        Store.InitTask();
        ShowPupil();
        taskButtons.SetReviewBtn(Store.HasReview);
        taskButtons.SetWorkBtn(Store.HasSeverToday || Store.HasSelfTask);
        if (Store.HasTask)
        {
            LoadTask();
        }
    }

    /// <summary>Rebuilds the task map and, when one is due, the self-made daily task.</summary>
    public void LoadTask(Action? then = null)
    {
        LevelName.Text = $"{Store.NowBook} {Store.NowLevel}";
        taskList.LoadData();
        if (Store.HasSelfTask && TaskBarManager.IsTodayFree)
        {
            _taskManager.LoadLocalToday();
        }

        then?.Invoke();
    }

    /// <summary>Follows a change of the self-made daily task's switch or size.</summary>
    public void ReLocalToday()
    {
        // HasSeverToday alone keeps the work button usable in FeedData, so a change of the
        // self-made task makes no difference to it.
        if (Store.HasSeverToday)
        {
            return;
        }

        taskButtons.SetWorkBtn(Store.HasSelfTask);
        if (Store.HasSelfTask && Store.HasLocalToday)
        {
            // Asked only when a self-made task already exists, so that it is not replaced without
            // a yes.
            Prompts.YesOrNo("是否重置当前自定义每日任务？", _taskManager.LoadLocalToday);
        }
    }

    public void OnLoad(bool show) => LoadBar.Shown = show;

    public void NoTaskShow(bool show) => NoTask.Shown = show;

    public static void OnOLGame() => ZVSceneManager.Get.LoadOLGame();

    public static void OnAwardClick() => ZVSceneManager.Get.LoadHouse();

    protected override void OnCreated()
    {
        Get = this;
        // Must be paired with the removal in OnDestroyed, or the store would go on calling a
        // destroyed screen.
        Store.SelfTaskChanged += ReLocalToday;
    }

    protected override void OnDestroyed() => Store.SelfTaskChanged -= ReLocalToday;

    protected override void OnStart()
    {
        if (ZVData.State == ZVState.Init)
        {
            ShowPupil();
        }
        else
        {
            // The request does not block, so FeedData and LoadState below run without waiting for
            // its reply.
            LoadSet();
            FeedData();
        }

        LoadState();
        GlobalControl.Get.OpenLoad(false);
    }

    private void ShowPupil()
    {
        HeadIcon.Picture = Store.headIcon ?? HeadIcon.Picture;
        UserName.Text = Store.userName;
    }

    private void InitMain()
    {
        OnLoad(true);
        // Each load starts in the callback of the one before, and the state stays Init until
        // Enter. That is how LoadSet knows, on a failure, to offer InitMain again or a logout.
        LoadSet(() => LoadReview(() => _taskManager.LoadToday(() =>
        {
            FeedData();
            OnLoad(false);
            Enter(ZVState.Review);
        })));
    }

    private void ReadReview()
    {
        // Each flag is cleared before its page opens, so a page comes up once per flag. With both
        // set and a review present, the first pass through Review opens the review, the second
        // goes to Today and the third to Task.
        if (Store.HasReview && Store.HasReviewShow)
        {
            Store.HasReviewShow = false;
            _taskManager.OpenReview();
        }
        else if (Store.HasTodayShow)
        {
            Store.HasTodayShow = false;
            Enter(ZVState.Today);
        }
        else
        {
            Enter(ZVState.Task);
        }
    }

    private void ReadToday()
    {
        if (Store.HasSeverToday || Store.HasTask)
        {
            _taskManager.OpenTody();
        }
        else
        {
            NoTaskShow(true);
        }
    }

    private void ReadTask() => NoTaskShow(!Store.HasTask);

    private void ReadFree() => FreeBar.LoadState();

    private void ReadHis() => HisBar.Show();
}

namespace Wordwren.App.Home;

/// <summary>Free study: a tab for each book, from which any unit can be started.</summary>
internal sealed partial class ZVFreeBar : Component
{
    /// <summary>The room with the tabs.</summary>
    public required Node BtnBar;
    public required Toggle[] tabs;
    public required ZVFreeBook[] Bars;
    public required ZVUnitBar Unit;
    private ZVFreeBook? NowBar;

    public static ZVFreeBar? Get { get => field.OrNull(); private set; }

    /// <summary>Opens the panel where it was left.</summary>
    public void LoadState()
    {
        BtnBar.Show();
        OpenBar(ZVData.Instance.FreeBar);
    }

    public void OpenBar(int tab)
    {
        Log.Info("打开的是" + tab);
        CloseBar();
        tabs[tab].SetQuietly(true);
        NowBar = Bars[tab];
        NowBar.Show();
        ZVData.Instance.FreeBar = tab;
        if (ZVData.Instance.UnitData is { } units)
        {
            SetUnit(units);
        }
    }

    public void SetUnit(List<TaskData> tasks)
    {
        ZVData.Instance.UnitData = tasks;
        Unit.SetData(tasks);
    }

    public void CloseBar() => NowBar?.Hide();

    public void QuitFree()
    {
        CloseBar();
        BtnBar.Hide();
        ZVData.State = ZVState.Task;
    }

    protected override void OnCreated() => Get = this;
}

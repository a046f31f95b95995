namespace Wordwren.App.Lessons;

/// <summary>Which button a class book offers.</summary>
internal enum ClassDownType
{
    idle,
    download,
    updata,
    delete,
    close,
}

/// <summary>The popups that all class books share.</summary>
internal sealed record BookPopups(ProgressView Progress, Node Delete, Button Confirm, Node DoneNote);

/// <summary>Downloads, updates or deletes all units of the class book that its node is named after.</summary>
internal sealed class DownLoadBar : Component
{
    public const int UnitsInBook = 20;

    public required BookPopups DownBar;
    public required Button Down;
    public required Button Updata;
    public required Button Delete;

    private readonly List<string> booksload = [];
    private ClassDownType type = ClassDownType.close;

    private IEnumerable<string> allbook =>
        Enumerable.Range(1, UnitsInBook).Select(unit => ShellBundles.OfUnit(Node.Name, $"{unit}"));

    public void DeleteBarOpen() => ChangeDownState(ClassDownType.delete);

    public void DeleteBarClose() => Init();

    protected override void OnCreated()
    {
        Down.Clicked += DownLoadClick;
        Updata.Clicked += UpdataClick;
        Delete.Clicked += DeleteClick;
        ChangeDownState(type);
    }

    /// <summary>An offer stays while the pupil is on another page; the delete mode does not.</summary>
    protected override void OnEnabled()
    {
        if (type != ClassDownType.close)
        {
            Init();
        }
    }

    /// <summary>The last unit that needs anything decides the button; either button fetches them all.</summary>
    private void Init()
    {
        booksload.Clear();
        booksload.AddRange(allbook.Where(unit => ShellBundles.StateOf(unit) is BundleState.Missing or BundleState.Outdated));
        ChangeDownState(
            booksload.Count == 0 ? ClassDownType.close
            : ShellBundles.Exists(booksload[^1]) ? ClassDownType.updata
            : ClassDownType.download);
    }

    private void ChangeDownState(ClassDownType state)
    {
        type = state;
        Down.Shown = type == ClassDownType.download;
        Updata.Shown = type == ClassDownType.updata;
        Delete.Shown = type == ClassDownType.delete && allbook.Any(ShellBundles.Exists);
    }

    private void DownLoadClick() => Fetch("正在下载……");

    private void UpdataClick() => Fetch("正在更新……");

    private void Fetch(string note)
    {
        DownBar.Progress.Begin(note);
        Run(ClassDownLoad.DownLoadBook([.. booksload], DownBar.Progress, complete =>
        {
            DownBar.Progress.End(complete);
            Init();
        }));
    }

    private void DeleteClick()
    {
        (DownBar.Confirm.Shown, DownBar.DoneNote.Shown) = (true, false);
        DownBar.Delete.Show();
        DownBar.Confirm.SetHandler(() =>
        {
            allbook.Where(ShellBundles.Exists).ToList().ForEach(ShellBundles.Delete);
            (DownBar.Confirm.Shown, DownBar.DoneNote.Shown) = (false, true);
            ChangeDownState(ClassDownType.idle);
        });
    }
}

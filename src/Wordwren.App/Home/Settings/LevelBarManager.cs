/*
 * Runs the level chooser: it keeps the picked level's name, moves the marker to its cover and
 * scrolls the shelf. Enabling reloads the stored level, toggles then change only the local name,
 * and quitting compares the two to offer a save.
 */
namespace Wordwren.App.Home;

/// <summary>The level chooser: a row of books, on which the task map is built.</summary>
internal sealed class LevelBarManager : Component
{
    private const float PageShare = 0.2f;
    private const float GlideSeconds = 0.25f;

    public required ScrollView _View;

    /// <summary>Each is named by its book and level, joined by "_".</summary>
    public required Toggle[] _Toggles;
    public required Node _Selecter;

    /// <summary>These point to the picked level while it is out of view.</summary>
    public required Node _LeftBtn;
    public required Node _RightBtn;
    private string LevelName = "";

    private Node? Picked => _Toggles.FirstOrDefault(toggle => toggle.IsOn)?.Node;

    private static string Stored => ZVData.Instance.LevelName ?? "";

    public void SetLevelName(string name) => LevelName = name;

    public void OnChange()
    {
        // Keeps the previous name when no toggle is on.
        SetLevelName(Picked?.Name ?? LevelName);
        SetSelecter();
    }

    public void OnLeft() => Page(-PageShare);

    public void OnRight() => Page(PageShare);

    /// <summary>
    /// Relies on a picked level; the pointers that call this are shown only while the marker is,
    /// and that needs a pick.
    /// </summary>
    public void OnSelectClick() => _View.GlideTo(_View.OffsetOf(Picked!), GlideSeconds);

    public void OnQuitClick() => Prompts.SaveOrClose(LevelName != Stored, Save, Hide);

    protected override void OnEnabled()
    {
        SetLevelName(Stored);
        Log.Info("LevelName:" + LevelName);
        // Set quietly, so OnChange does not run and the marker has to be placed by the call below.
        Array.ForEach(_Toggles, toggle => toggle.SetQuietly(toggle.Node.Name == LevelName));
        SetSelecter();
        _View.Offset = Picked is { } entry ? _View.OffsetOf(entry) : 0;
    }

    protected override void OnFrame() => OnViewMove();

    private void Page(float share) => _View.GlideTo(_View.Offset + (share * _View.Content.Size.X), GlideSeconds);

    private void SetSelecter()
    {
        _Selecter.Shown = Picked is not null;
        if (Picked is { } entry)
        {
            _Selecter.SetParent(entry);
            // First among the entry's children, so the cover is drawn over the marker.
            _Selecter.SetIndex(0);
        }
    }

    private void OnViewMove()
    {
        var away = _Selecter.Shown && !_Selecter.Overlaps(_View.Node);
        var isLeft = _Selecter.StagePosition.X < _View.Node.StagePosition.X;
        (_LeftBtn.Shown, _RightBtn.Shown) = (away && isLeft, away && !isLeft);
    }

    private void Save()
    {
        ZVData.Instance.SetLevelName(LevelName);
        MainManager.Get!.SaveSetData(() =>
        {
            // The task map is loaded in the callback, after the save has reported back.
            Hide();
            MainManager.Get.LoadTask();
        });
    }
}

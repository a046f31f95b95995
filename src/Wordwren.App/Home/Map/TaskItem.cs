/*
 * Shows one task as a stop on the map and opens it in the work panel when tapped. SetData fills
 * the stop and locks it unless it is studied; UnLock later opens the one that TaskCardManager
 * picks. Whether a stop is locked is kept in the lock node's Shown, not in a field.
 */
namespace Wordwren.App.Home;

/// <summary>One stop on the task map: a level's title, or a unit that is studied, open or locked.</summary>
internal sealed class TaskItem : Component
{
    public required Button _Btn;
    public required Node _HeadObj;
    public required Node _UnitObj;
    public required Node _Lock;
    public required Node _Stars;
    public required Label headName;
    public required Label unitName;
    public required Image picture;

    /// <summary>The glow and the wren that mark the open unit.</summary>
    public required Node[] openMarks;

    public TaskData _Data { get; private set; } = null!;

    public bool IsHead => _Data.isHead;

    /// <summary>
    /// A head counts as studied, so it is never locked and the search for the first unstudied unit
    /// passes over it.
    /// </summary>
    public bool IsStudy => IsHead || _Data.State;

    public bool IsLock => _Lock.Shown;

    public int NextId => _Data.NextId;

    private bool _NoClick => IsHead || IsLock;

    public void SetData(TaskData task)
    {
        _Data = task;
        Node.Name = task.Tag;
        (_HeadObj.Shown, _UnitObj.Shown) = (IsHead, !IsHead);
        (IsHead ? headName : unitName).Text = task.GetUnit;
        picture.Picture = Covers.OfUnit(task);
        _Stars.Shown = task.State;
        _Stars.SetStar(task.GetStarNum());
        ShowLock(!IsStudy);
        Show();
    }

    public void UnLock() => ShowLock(false);

    public void OnBtnClick()
    {
        if (!_NoClick)
        {
            TaskBarManager.Get!.OpenWork(_Data);
        }
    }

    private void ShowLock(bool locked)
    {
        // Comes first because _NoClick below reads the lock back through IsLock.
        _Lock.Shown = locked;
        picture.Node.Alpha = locked ? 0.45f : 1;
        _Btn.Interactable = !_NoClick;
        _Btn.Recolor(IsStudy ? Palette.Go : Palette.Act);
        // Marks a unit that is neither locked nor studied.
        Array.ForEach(openMarks, mark => mark.Shown = !locked && !IsStudy);
    }
}

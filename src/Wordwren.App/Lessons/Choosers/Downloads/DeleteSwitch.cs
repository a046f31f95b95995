/*
 * Swaps a delete button and a done button, and tells the chooser through two callbacks when its
 * delete mode starts and ends. AddTo builds the pair for any parent; AddForTiles supplies
 * callbacks that act on the bundle tiles below a chooser.
 */
using Wordwren.App.Home;

namespace Wordwren.App.Lessons;

/// <summary>The pair of buttons that starts and ends a chooser's delete mode. Hiding the chooser ends it too.</summary>
internal sealed class DeleteSwitch(Button deleteButton, Button okButton, Action onDelete, Action onOk) : Component
{
    public static readonly Point PageCorner = (790, ShellParts.TitleY);

    /// <summary>The switch of all the <see cref="BundleTile"/>s shown in a chooser.</summary>
    public static void AddForTiles(Node chooser, Point at)
    {
        // The tiles are looked up at each click, so those added after the switch was built are
        // reached as well.
        void Each(Action<BundleTile> call) => chooser.AllBelow<BundleTile>().Where(tile => tile.IsLive).ToList().ForEach(call);

        AddTo(chooser, at, () => Each(tile => tile.OfferDelete()), () => Each(tile => tile.InitDownLoad()));
    }

    public static void AddTo(Node parent, Point at, Action onDelete, Action onOk)
    {
        var group = parent.AddChild("DeleteSwitch", at);
        var delete = group.AddSlabButton("DeleteMode", Point.Zero, (240, 96), Color.White, radius: Basics.Round);
        delete.Face().AddEmoji("broom", (-62, 0), 60);
        delete.Face().AddLabel("Text", "整理", (32, 0), (120, 64), TextSize.Button);
        var ok = group.AddButton("DeleteDone", "完成", Point.Zero, Palette.Go, size: (240, 96));
        var pair = group.Add(new DeleteSwitch(delete, ok, onDelete, onOk));
        delete.Clicked += pair.onDeleteButtonClicked;
        ok.Clicked += pair.onOkButtonClicked;
    }

    public void onDeleteButtonClicked()
    {
        SetDeleting(true);
        onDelete();
    }

    public void onOkButtonClicked()
    {
        SetDeleting(false);
        onOk();
    }

    /// <summary>
    /// Resets only the buttons, without calling onOk; bundle tiles and book bars leave the delete
    /// mode in their own OnEnabled.
    /// </summary>
    protected override void OnEnabled() => SetDeleting(false);

    private void SetDeleting(bool deleting) => (deleteButton.Shown, okButton.Shown) = (!deleting, deleting);
}

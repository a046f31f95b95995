using Wordwren.App.Home;

namespace Wordwren.App.Lessons;

/// <summary>What lies over a book or unit whose bundle is not ready: a grey cover and one button.</summary>
internal sealed record BundleOverlay(
    Node BGImage, Button DownLoadButton, Button UpdateButton, Button DeleteButton, Node ClockButton);

/// <summary>A tile whose content is one bundle, which it offers to download, update or delete.</summary>
internal abstract class BundleTile : Component
{
    public required BundleOverlay downImage { get; init; }

    public abstract string bookName { get; }

    public bool isAB => ShellBundles.Exists(bookName);

    /// <summary>Whether the tile can be opened as it is.</summary>
    protected bool IsReady => !downImage.BGImage.Shown;

    public virtual void InitDownLoad()
    {
        var state = ShellBundles.StateOf(bookName);
        downImage.BGImage.Shown = state is not (BundleState.Current or BundleState.Unlisted);
        downImage.DownLoadButton.Shown = state == BundleState.Missing;
        downImage.UpdateButton.Shown = state == BundleState.Outdated;
        downImage.ClockButton.Shown = state == BundleState.Unavailable;
        downImage.DeleteButton.Hide();
    }

    public void OfferDelete()
    {
        downImage.DownLoadButton.Hide();
        downImage.UpdateButton.Hide();
        downImage.DeleteButton.Shown = isAB;
        downImage.BGImage.Shown |= !isAB;
    }

    protected override void OnCreated()
    {
        downImage.DownLoadButton.Clicked += Download;
        downImage.UpdateButton.Clicked += Download;
        downImage.DeleteButton.Clicked += () =>
        {
            ShellBundles.Delete(bookName);
            InitDownLoad();
        };
    }

    protected override void OnEnabled() => InitDownLoad();

    private void Download() => PageManager.Get!.DownloadImage.Download(this);
}

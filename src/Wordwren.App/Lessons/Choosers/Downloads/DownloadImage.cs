namespace Wordwren.App.Lessons;

/// <summary>A download's progress, and the button that is there once it has ended.</summary>
internal sealed record ProgressView(Node Root, Label Text, Box Fill, Label Note, Button Close)
{
    public void Begin(string note)
    {
        Show(0, 0);
        (Note.Text, Close.Shown) = (note, false);
        Root.Show();
    }

    public void Show(float fill, int percent) => (Fill.Fill, Text.Text) = (fill, $"{percent}%");

    public void End(bool succeeded) => (Note.Text, Close.Shown) = (succeeded ? "下载完成！" : "下载失败，请检查网络后再试", true);
}

/// <summary>Downloads the bundle of one tile at a time.</summary>
internal sealed class DownloadImage(ProgressView view) : Component
{
    public bool isDownload { get; private set; }

    public void Download(BundleTile obj)
    {
        if (isDownload)
        {
            return;
        }

        isDownload = true;
        view.Begin("正在下载……");
        Run(ShellBundles.Download(obj.bookName, share => view.Show(share, (int)(share * 100)), saved => Over(obj, saved)));
    }

    private void Over(BundleTile obj, bool saved)
    {
        isDownload = false;
        view.Show(saved ? 1 : 0, saved ? 100 : 0);
        view.End(saved);
        obj.Refresh();
    }
}

/*
 * Runs a bundle's download as a routine and feeds its progress to a dialog; isDownload is set
 * before the routine starts and cleared in Over, so a request in between is dropped, not queued.
 */
namespace Wordwren.App.Lessons;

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
        // The cast cuts the fraction off, so a share of 0.456 shows as 45%.
        Run(ShellBundles.Download(obj.bookName, share => view.Show(share, (int)(share * 100)), saved => Over(obj, saved)));
    }

    private void Over(BundleTile obj, bool saved)
    {
        isDownload = false;
        view.Show(saved ? 1 : 0, saved ? 100 : 0);
        view.End(saved);
        obj.InitDownLoad();
    }
}

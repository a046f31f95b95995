using Wordwren.App.Hosting;

namespace Wordwren.Testing;

/// <summary>A desktop whose viewer only notes what it was given.</summary>
public sealed class TestDesktop : IDesktopHost
{
    public string? DesktopFolder { get; set; }

    public bool HasViewer { get; set; } = true;

    public List<string> Opened { get; } = [];

    public bool OpenInViewer(string path)
    {
        if (HasViewer)
        {
            Opened.Add(path);
        }

        return HasViewer;
    }
}

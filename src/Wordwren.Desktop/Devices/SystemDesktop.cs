using System.ComponentModel;
using System.Diagnostics;

namespace Wordwren.Desktop.Devices;

/// <summary>The desktop folder and the viewers of the system that the game runs on.</summary>
internal sealed class SystemDesktop : IDesktopHost
{
    public string? DesktopFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory) is { Length: > 0 } folder ? folder : null;

    public bool OpenInViewer(string path)
    {
        try
        {
            using var viewer = Process.Start(new ProcessStartInfo(path) { UseShellExecute = true });
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}

namespace Wordwren.App.Hosting;

/// <summary>The user's desktop: where reports go, and the programs that show them.</summary>
public interface IDesktopHost
{
    /// <summary>Null on a system without one.</summary>
    string? DesktopFolder { get; }

    /// <summary>Hands a file to the system's viewer; false when there is none.</summary>
    bool OpenInViewer(string path);
}

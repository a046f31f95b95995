namespace Wordwren.Engine;

/// <summary>The window that the stage is shown in.</summary>
public interface IWindow
{
    bool FullScreen { get; set; }

    string Clipboard { get; set; }

    /// <summary>Sets the size that the window has while it is not full screen.</summary>
    void Resize(int width, int height);

    /// <summary>Turns typing on and tells the input method where the field stands on the stage.</summary>
    void StartTyping(Rect field);

    void StopTyping();

    /// <summary>Opens the system's file dialog; the answer (null when cancelled) comes on the main thread.</summary>
    /// <param name="extensions">Such as "png;jpg".</param>
    void PickFile(string extensions, Action<string?> picked, Action<string> failed);
}

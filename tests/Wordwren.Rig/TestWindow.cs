namespace Wordwren.Testing;

/// <summary>A window that only remembers what it is told.</summary>
public sealed class TestWindow : IWindow
{
    public bool FullScreen { get; set; }

    public string Clipboard { get; set; } = "";

    public (int Width, int Height) Size { get; private set; } = (1280, 720);

    public bool IsTyping { get; private set; }

    /// <summary>What the next file dialog answers; null cancels it.</summary>
    public string? FileToPick { get; set; }

    public void Resize(int width, int height) => Size = (width, height);

    public void StartTyping(Rect field) => IsTyping = true;

    public void StopTyping() => IsTyping = false;

    public void PickFile(string extensions, Action<string?> picked, Action<string> failed) =>
        Runtime.Post(() => picked(FileToPick));
}

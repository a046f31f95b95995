namespace Wordwren.App.Home;

/// <summary>The settings' screen tab, which offers whichever mode the window is not in.</summary>
internal sealed class MainSeting : Component
{
    public required Button FullBtn { get; init; }

    public required Button WinBtn { get; init; }

    protected override void OnEnabled()
    {
        GlobalDetection.ac += ShowMode;
        ShowMode();
    }

    protected override void OnDisabled() => GlobalDetection.ac -= ShowMode;

    protected override void OnDestroyed() => OnDisabled();

    private void ShowMode() => (FullBtn.Shown, WinBtn.Shown) = (!GlobalDetection.isFull, GlobalDetection.isFull);
}

namespace Wordwren.App.Home;

/// <summary>A hint that hides itself.</summary>
internal sealed class SaveHint : Component
{
    private const float Seconds = 2;

    protected override void OnEnabled() => After(Seconds, Hide);
}

namespace Wordwren.App.Home;

/// <summary>Spins a loading icon clockwise.</summary>
internal sealed class LoadIconRotate(Node icon) : Component
{
    private const float DegreesPerFrame = 3;

    protected override void OnFrame() => icon.Angle -= DegreesPerFrame * Clock.Frames;

    /// <summary>Once switched off, the icon stays hidden until something shows it again.</summary>
    protected override void OnDisabled() => Hide();
}

namespace Wordwren.App.Games.Words.Fishing;

/// <summary>Bobs its node up and down.</summary>
internal sealed class Floater : Component
{
    public float frequency = 1;

    /// <summary>The greatest speed, in units a frame.</summary>
    public float amplitude = 0.5f;

    protected override void OnEnabled() => Node.Y = 0;

    protected override void OnFrame() => Node.Y += amplitude * (float)Math.Sin(Math.PI * frequency * Clock.Time) * Clock.Frames;
}

namespace Wordwren.App.Games.Pictures.Turntable;

/// <summary>A wheel that spins freely when tapped and runs down by itself.</summary>
internal sealed class TurntableCtrl : Component
{
    /// <summary>The speed lost in each sixtieth of a second.</summary>
    private const float delta = 0.5f;

    /// <summary>Degrees a second, clockwise.</summary>
    private float initSpeed;

    public bool isPause => initSpeed <= 0;

    public void OnClick()
    {
        if (isPause)
        {
            initSpeed = Rng.Range(100, 500);
        }
    }

    protected override void OnFrame()
    {
        if (!isPause)
        {
            Node.Angle -= initSpeed * Clock.DeltaTime;
            initSpeed -= delta * Clock.Frames;
        }
    }
}

namespace Wordwren.App.Look;

/// <summary>Brings its node in every time it is shown, also in a pause: a small one pops, a large one rises into place.</summary>
internal sealed class EasesIn : Component
{
    private const float Seconds = 0.22f;
    private const float Rise = 70;

    /// <summary>Scaling makes every letter anew in each frame, which is too much work for a wider panel.</summary>
    private const float WidestThatPops = 600;

    private Tween? tween;
    private float offset;

    public bool IsEasing => tween is { IsDone: false };

    protected override void OnEnabled()
    {
        tween?.Stop();
        Action<float> show = Node.Size.X > WidestThatPops ? ShowRising : t => Node.Scale = float.Lerp(0.8f, 1, t);
        show(0);
        tween = Node.Animate(Seconds, show).With(Ease.OutBack).Unscaled();
    }

    private void ShowRising(float t)
    {
        var next = MathF.Round((t - 1) * Rise);
        Node.Y += next - offset;
        offset = next;
    }
}

namespace Wordwren.App.Look;

/// <summary>Pops its node in every time it is shown, also in a pause.</summary>
internal sealed class EasesIn : Component
{
    private Tween? tween;

    protected override void OnEnabled()
    {
        tween?.Stop();
        Node.Scale = 0.8f;
        tween = Node.ScaleTo(1, 0.22f).With(Ease.OutBack).Unscaled();
    }
}

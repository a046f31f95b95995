namespace Wordwren.App.Home;

/// <summary>One property of a carousel's items, as a curve over their distance from the middle.</summary>
internal sealed record ScrollEffect(ScrollEffect.EffectType _effectType, Func<float, float>? _effectCurve)
{
    public enum EffectType
    {
        LocalEularAnglesX,
        LocalEularAnglesY,
        LocalEularAnglesZ,
        LocalScaleX,
        LocalScaleY,
        LocalPositionZ,
        CustomEffect,
    }

    public float GetEffectValue(float space) => _effectCurve?.Invoke(space) ?? 0;
}

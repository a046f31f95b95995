namespace Wordwren.Engine.Timing;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Out,
    Linear,
    In,
    InOut,

    /// <summary>A long, slow run-out, as of a wheel.</summary>
    OutSlow,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

internal static class EaseCurves
{
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Out => t * (2 - t),
        Ease.In => t * t,
        Ease.InOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutSlow => 1 - MathF.Pow(1 - t, 4),
        Ease.OutBack => 1 + (2.7f * MathF.Pow(t - 1, 3)) + (1.7f * MathF.Pow(t - 1, 2)),
        _ => t,
    };
}

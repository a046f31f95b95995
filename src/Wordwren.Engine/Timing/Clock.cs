namespace Wordwren.Engine.Timing;

/// <summary>Game time, which the time scale can slow or stop, and the host's calendar time.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>A stall (a blocking request, a dragged window) counts as no more than this.</summary>
    private const float LongestFrame = 1 / 3f;

    private static double fixedTime;

    /// <summary>1 is normal speed; at 0 waits, tweens and video stand still while frames and input go on.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>Game seconds since the start.</summary>
    public static double Time { get; private set; }

    /// <summary>Game seconds that this frame stands for.</summary>
    public static float DeltaTime { get; private set; }

    public static double UnscaledTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>This frame's length in sixtieths of a second, for motion that is counted per frame.</summary>
    public static float Frames => DeltaTime * 60;

    public static long FrameCount { get; private set; }

    public static DateTime UtcNow => Runtime.Host.Time.GetUtcNow().UtcDateTime;

    /// <summary>The local date and time in <see cref="Zone"/>.</summary>
    public static DateTime Now => Runtime.Host.Time.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => Runtime.Host.Time.LocalTimeZone;

    internal static void Advance(float seconds)
    {
        UnscaledDeltaTime = MathF.Min(seconds, LongestFrame);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
        FrameCount++;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedTime + FixedStep > Time)
        {
            return false;
        }

        fixedTime += FixedStep;
        return true;
    }

    internal static void Reset()
    {
        TimeScale = 1;
        Time = UnscaledTime = fixedTime = DeltaTime = UnscaledDeltaTime = FrameCount = 0;
    }
}

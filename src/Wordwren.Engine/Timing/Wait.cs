namespace Wordwren.Engine.Timing;

/// <summary>What a routine waits for. A tween, a web request or another routine can be yielded as it is.</summary>
public readonly struct Wait
{
    /// <summary>Summed frame times fall a hair short of round numbers.</summary>
    private const double Tolerance = 1e-4;

    private readonly double until;
    private readonly bool unscaled;
    private readonly Func<bool>? condition;

    private Wait(double until = 0, bool unscaled = false, Func<bool>? condition = null, IEnumerable<Wait>? steps = null)
    {
        this.until = until;
        this.unscaled = unscaled;
        this.condition = condition;
        Steps = steps;
    }

    /// <summary>The next frame, paused or not.</summary>
    public static Wait Frame => default;

    internal IEnumerable<Wait>? Steps { get; }

    internal bool IsOver => condition?.Invoke() ?? (unscaled ? Clock.UnscaledTime : Clock.Time) + Tolerance >= until;

    public static implicit operator Wait(Tween tween) => Until(() => tween.IsDone);

    public static implicit operator Wait(Routine routine) => Until(() => routine.IsDone);

    public static implicit operator Wait(WebRequest request) => Until(() => request.IsDone);

    /// <summary>Game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(Clock.Time + seconds);

    /// <summary>Time that goes on in a pause.</summary>
    public static Wait RealSeconds(float seconds) => new(Clock.UnscaledTime + seconds, unscaled: true);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs other steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(steps: steps);
}

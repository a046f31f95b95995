/*
 * Holds the running routines in one list. Start runs a new routine up to its first wait, and Step
 * resumes the listed ones each frame. Stopping only marks a routine; Step removes it after its
 * loop, so steps may start or stop routines while the list is walked.
 */
namespace Wordwren.Engine.Timing;

/// <summary>Steps every running routine once a frame.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];

    /// <summary>Starts a routine that belongs to no component and so outlives every scene, such as an upload.</summary>
    public static Routine Run(IEnumerable<Wait> steps) => Start(null, steps);

    internal static Routine Start(Component? owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner is { IsDestroyed: true })
        {
            routine.Stop();
            return routine;
        }

        // Listed before it runs, so that StopAllOf finds it even when called from its first steps.
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal static IEnumerable<Wait> Repeated(float first, float interval, Action action)
    {
        // Counts from the due time, so lateness does not add up: at interval 1, a run due at 5 but
        // made at 5.02 is followed by a wait of 0.98. Made at 7.5, the next is due at 7.5, not 6.
        for (var due = Clock.Time + first; ; due = Math.Max(due + interval, Clock.Time))
        {
            yield return Wait.Seconds((float)(due - Clock.Time));
            action();
        }
    }

    internal static void StopAllOf(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal static void Step()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            Running[i].Step();
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset() => Running.Clear();
}

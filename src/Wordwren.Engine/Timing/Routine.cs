/*
 * Runs a sequence of waits, nested ones included, from a stack of iterators whose top is the one
 * now advancing. Step hands over to Resume, which moves on only when the current wait is over. The
 * routine ends when the stack runs empty, a step throws, its owner is destroyed or Stop is called.
 */
namespace Wordwren.Engine.Timing;

/// <summary>A running sequence of steps, written as an iterator of <see cref="Wait"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> calls = new();
    /// <summary>
    /// The default value counts as over, so the first Resume enters the steps.
    /// </summary>
    private Wait wait;
    private long lastFrame;

    internal Routine(Component? owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        calls.Push(steps.GetEnumerator());
    }

    public bool IsDone { get; private set; }

    internal Component? Owner { get; }

    public void Stop() => IsDone = true;

    internal void Step()
    {
        if (Owner is { IsDestroyed: true })
        {
            Stop();
        }

        if (!IsDone && lastFrame != Clock.FrameCount)
        {
            Resume();
        }
    }

    /// <summary>Runs on to the next wait, if the current one is over.</summary>
    internal void Resume()
    {
        // Keeps Step from resuming again in this frame; otherwise a Wait.Frame yielded on starting
        // could end in the same frame.
        lastFrame = Clock.FrameCount;
        try
        {
            if (wait.IsOver)
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop().Dispose();
            }
            else if (call.Current.Steps is { } inner)
            {
                calls.Push(inner.GetEnumerator());
            }
            else
            {
                wait = call.Current;
                return;
            }
        }

        Stop();
    }
}

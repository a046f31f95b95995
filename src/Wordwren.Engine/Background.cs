namespace Wordwren.Engine;

/// <summary>Work off the main thread. It is counted, so that a host on a manual clock can wait for it between frames.</summary>
public static class Background
{
    private static readonly HashSet<Task> Pending = [];

    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public static T Track<T>(T task)
        where T : Task
    {
        lock (Pending)
        {
            Pending.RemoveWhere(other => other.IsCompleted);
            Pending.Add(task);
        }

        return task;
    }

    /// <summary>Blocks until all tracked work has ended, however it ends.</summary>
    public static void WaitUntilIdle()
    {
        while (FirstPending() is { } task)
        {
            Task.WaitAny(task);
        }
    }

    private static Task? FirstPending()
    {
        lock (Pending)
        {
            Pending.RemoveWhere(static task => task.IsCompleted);
            return Pending.Count == 0 ? null : Pending.First();
        }
    }
}

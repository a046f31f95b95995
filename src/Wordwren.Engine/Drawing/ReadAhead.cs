namespace Wordwren.Engine.Drawing;

/// <summary>Parses vector pictures on another thread, one after another, so that a hidden panel's are ready when it opens.</summary>
internal static class ReadAhead
{
    private static readonly TaskFactory Worker = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    /// <summary>Off until the stage is drawn: a game without a window never needs its pictures.</summary>
    public static bool IsOn { get; set; }

    public static void Add(Picture picture)
    {
        if (IsOn)
        {
            Worker.StartNew(() => picture.Shapes);
        }
    }
}

/*
 * Measures the time and the garbage of a frame in a crowded scene. Run opens the gallery, adds the
 * actors and plays the same number of frames twice; only the second round counts. It draws to an
 * offscreen window, and both rounds share one list of times.
 */
using System.Diagnostics;
using Wordwren.App.Look;
using Wordwren.Engine;
using Wordwren.Engine.Drawing;
using Wordwren.Engine.Input;
using Wordwren.Engine.Scenes;
using Wordwren.Engine.Timing;
using Wordwren.Testing;

namespace Wordwren.Dev.Bench;

/// <summary>The gallery with forty actors crossing it, half of them spinning: busier than any game.</summary>
internal static class EngineBench
{
    private const int Frames = 1200;

    public static IEnumerable<Figure> Run()
    {
        using var game = Rig.Open("Gallery");
        using var window = new OffscreenWindow();
        AddCrowd(Stage.Scene.Layer("Canvas"));
        Pointer.Move((480, 285));

        // Given its full size at once, so that adding times does not allocate during the round
        // that counts garbage.
        List<double> times = new(Frames);
        // A warm-up: the next call clears its times, so the cost of first use stays out of both
        // figures.
        Measure(window, times);
        // Counts the allocations of this thread only; work on other threads would not show.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Measure(window, times);
        var garbage = GC.GetAllocatedBytesForCurrentThread() - before;
        return
        [
            new("A busy scene: frame, 99th percentile", BenchCommand.Percentile99(times), "ms", 8),
            new("... garbage in a steady frame", (double)garbage / Frames, "bytes", 0),
        ];
    }

    private static void Measure(OffscreenWindow window, List<double> times)
    {
        // Clearing keeps the capacity, so the second round fills the same storage.
        times.Clear();
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Runtime.Frame(Rig.FrameSeconds);
            window.Draw();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    private static void AddCrowd(Node canvas)
    {
        string[] kinds = ["butterfly", "tropical-fish", "balloon", "lady-beetle"];
        for (var i = 0; i < 40; i++)
        {
            // Forty steps of 9 make 360, so the actors start evenly spread on a circle.
            var actor = canvas.AddEmoji(kinds[i % kinds.Length], Point.Polar(i * 9, 480), 120).Node;
            // Each crosses to the opposite point and back, in 2 to 5.9 seconds one way, so they do
            // not move in step.
            actor.MoveTo(-actor.Position, 2 + (i / 10f)).Loop(yoyo: true);
            // i % 2 * 360 is 360 for odd actors, which spin, and 0 for even ones.
            actor.RotateTo(i % 2 * 360, 3).Loop();
        }
    }
}

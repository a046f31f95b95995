using SkiaSharp;
using Wordwren.App.Hosting;
using Wordwren.Desktop;
using Wordwren.Engine.Timing;
using Wordwren.Testing;

namespace Wordwren.Dev.Bench;

/// <summary>
/// A long random play in the phone shell, drawn once a second of game time (every frame would take hours), so that pictures
/// are rendered and dropped as in a window. After each fifth it takes the whole process as the play left it, then the live
/// objects after a full collection and the C library's heap, so that growth can be told from the slack of either.
/// </summary>
internal static class PlayBench
{
    private const int Events = 400_000;
    private const int Seed = 7;
    private const int Fifths = 5;
    private const int FramesBetweenDrawings = 60;
    private const double Megabyte = 1 << 20;

    public static IEnumerable<Figure> Run()
    {
        List<Memory> taken = [];
        using (var game = Rig.Start(Game.PhoneShell, new() { Seed = Seed }))
        using (var window = new OffscreenWindow())
        {
            Rig.FrameObserver = frame =>
            {
                frame();
                if (Clock.FrameCount % FramesBetweenDrawings == 0)
                {
                    window.Draw();
                }
            };
            try
            {
                var monkey = new Monkey(game, Game.PhoneShell, Seed);
                for (var fifth = 1; fifth <= Fifths; fifth++)
                {
                    monkey.Play(Events / Fifths);
                    taken.Add(Memory.Take());
                    Console.Error.WriteLine($"after {fifth * Events / Fifths} events: {taken[^1]}");
                }
            }
            finally
            {
                Rig.FrameObserver = null;
            }
        }

        var (first, last) = (taken[0], taken[^1]);
        return
        [
            new($"A random play of {Events} events: the whole process at the end, over a fifth of the way in",
                (double)last.Process / first.Process, "times", 1.15),
            new("... growth of the live objects", (last.Live - first.Live) / Megabyte, "MB", 2),
            new("... growth of the native heap in use", (last.Native.Used - first.Native.Used) / Megabyte, "MB", 5),
            new("... growth of the native heap held", (last.Native.Held - first.Native.Held) / Megabyte, "MB", 10),
        ];
    }

    /// <param name="Process">Resident, as the play left it.</param>
    /// <param name="Live">The managed objects that a full collection keeps.</param>
    /// <param name="Committed">What the collector holds from the system after that collection.</param>
    /// <param name="Native">What the C allocator has handed out (Skia's bitmaps, SDL, SQLite) and what it holds.</param>
    /// <param name="Skia">Skia's own caches of glyphs and resources, which are part of <paramref name="Native"/>.</param>
    private sealed record Memory(long Process, long Live, long Committed, (long Used, long Held) Native, long Skia)
    {
        public static Memory Take()
        {
            var process = Environment.WorkingSet;
            var live = GC.GetTotalMemory(forceFullCollection: true);
            GC.WaitForPendingFinalizers();
            var native = NativeHeap.Measure() ?? default;
            return new(process, live, GC.GetGCMemoryInfo().TotalCommittedBytes, native,
                SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed());
        }

        public override string ToString() =>
            $"process {Process / Megabyte:0.0} MB; managed: live {Live / Megabyte:0.0}, " +
            $"committed {Committed / Megabyte:0.0}; native: used {Native.Used / Megabyte:0.0} " +
            $"(Skia's caches {Skia / Megabyte:0.0}), held {Native.Held / Megabyte:0.0}";
    }
}

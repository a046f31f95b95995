using Wordwren.Testing;

namespace Wordwren.Dev.Bench;

/// <summary>The real program, started by ./run, in a real window on a virtual display.</summary>
internal static class WindowBench
{
    private const double Megabyte = 1 << 20;

    /// <summary>Long enough for the server to be up and the runtime to have finished compiling.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(12);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);

    private static readonly Dictionary<string, string?> WithSpeaker = new() { ["SDL_AUDIO_DRIVER"] = "dummy" };

    public static IEnumerable<Figure> Run()
    {
        RealWindow.UsesRunScript = true;
        var starts = Enumerable.Range(0, 5).Select(_ => Start()).Order();
        yield return new("From ./run to the first picture, median of 5", starts.ElementAt(2), "s", 0.8);

        using (var still = new RealWindow(["--scene", "Gallery"], WithSpeaker))
        {
            Thread.Sleep(Settling);
            var before = still.Game.TotalProcessorTime;
            Thread.Sleep(Watched);
            still.Game.Refresh();
            yield return new(
                "A still screen: share of one core", (still.Game.TotalProcessorTime - before) / Watched * 100, "%", 1);
        }

        using var playing = new RealWindow(["--scene", "WhackAMole"], WithSpeaker);
        Thread.Sleep(Settling + Watched);
        playing.Game.Refresh();
        yield return new(
            "Memory in a game, with server and evaluator: peak", playing.Game.PeakWorkingSet64 / Megabyte, "MB", 250);
    }

    private static double Start()
    {
        using var window = new RealWindow([], WithSpeaker);
        return window.TimeToFirstPicture.TotalSeconds;
    }
}

using Wordwren.Testing;

namespace Wordwren.Dev.Bench;

/// <summary>The real program in a real window on a virtual display.</summary>
internal static class WindowBench
{
    /// <summary>Long enough for the server to be up and the runtime to have finished compiling.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);

    public static IEnumerable<Figure> Run()
    {
        using var window = new RealWindow(["--scene", "Gallery"]);
        Thread.Sleep(Settling);
        var before = window.Game.TotalProcessorTime;
        Thread.Sleep(Watched);
        window.Game.Refresh();
        yield return new("A still screen: share of one core", (window.Game.TotalProcessorTime - before) / Watched * 100, "%", 1);
    }
}

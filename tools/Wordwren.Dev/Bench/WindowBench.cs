/*
 * Starts the program in real windows and measures it from outside: the time to its first picture,
 * the processor time of a still screen, and its memory. Run and Memory are lazy iterators, so a
 * window opens only when the caller asks for a figure, and may stay open until it asks for the
 * next. Both choose the run script before opening a window.
 */
using Wordwren.Engine.Drawing;
using Wordwren.Testing;

namespace Wordwren.Dev.Bench;

/// <summary>The real program, started by ./run, in a real window on a virtual display.</summary>
internal static class WindowBench
{
    private const double Megabyte = 1 << 20;

    /// <summary>Long enough for the server to be up and the runtime to have finished compiling.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(12);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);

    /// <summary>
    /// SDL's dummy driver takes sound without needing a sound card.
    /// </summary>
    private static readonly Dictionary<string, string?> WithSpeaker = new() { ["SDL_AUDIO_DRIVER"] = "dummy" };

    public static IEnumerable<Figure> Run()
    {
        RealWindow.UsesRunScript = true;
        // Nothing starts until ElementAt sorts the times, which runs the five starts one after
        // another. Index 2 is the middle one. Enumerating this again would start five more.
        var starts = Enumerable.Range(0, 5).Select(_ => Start()).Order();
        yield return new("From ./run to the first picture, median of 5", starts.ElementAt(2), "s", 0.8);

        using (var still = new RealWindow(["--scene", "Gallery"], WithSpeaker))
        {
            Thread.Sleep(Settling);
            var before = still.Game.TotalProcessorTime;
            Thread.Sleep(Watched);
            // A Process may keep figures it has already read, so it is refreshed before the second
            // reading. 0.05 s of processor time in the 10 s watched would give 0.5%.
            still.Game.Refresh();
            yield return new(
                "A still screen: share of one core", (still.Game.TotalProcessorTime - before) / Watched * 100, "%", 1);
        }
    }

    /// <summary>Resident memory, measured from outside.</summary>
    public static IEnumerable<Figure> Memory()
    {
        RealWindow.UsesRunScript = true;
        using (var first = new RealWindow([], WithSpeaker))
        {
            Thread.Sleep(Settling);
            yield return new(
                "./run at its first screen, with its server: all its processes", first.ResidentBytes / Megabyte, "MB", 250);
            SignIn(first);
            Thread.Sleep(Settling);
            yield return new("... signed in, with the evaluator too", first.ResidentBytes / Megabyte, "MB", 250);
        }

        using var playing = new RealWindow(["--scene", "WhackAMole"], WithSpeaker);
        Thread.Sleep(Settling + Watched);
        playing.Game.Refresh();
        // The system keeps the peak over the life of the process, so this one reading also catches
        // a spike while loading.
        yield return new(
            "Memory in a game, with server and evaluator: peak", playing.Game.PeakWorkingSet64 / Megabyte, "MB", 250);
    }

    /// <summary>As a new pupil does: the intro, the card, the agreement, and the button again.</summary>
    private static void SignIn(RealWindow window)
    {
        // Tied to the layout of the screens: if a control moves, its click misses and the log line
        // awaited below does not come.
        Point begin = (400, -140), accountField = (430, 100), logIn = (430, -240), agree = (200, -280);
        window.Click(begin);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        window.Click(accountField);
        window.Type("demo");
        window.Press("Tab");
        window.Type("demo1234");
        window.Click(logIn);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        window.Click(agree);
        window.Click(logIn);
        window.WaitForLog("[scene]-->Main_Android");
    }

    private static double Start()
    {
        using var window = new RealWindow([], WithSpeaker);
        return window.TimeToFirstPicture.TotalSeconds;
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Wordwren.Desktop;

namespace Wordwren.Testing;

/// <summary>The game as a process of its own, in a real window on a virtual display, worked from outside with xdotool.</summary>
public sealed class RealWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wordwren-window-");
    private readonly BlockingCollection<string> output = [];
    private readonly List<string> seen = [];
    private readonly Process display;
    private readonly Dictionary<string, string?> environment;
    private readonly string window;
    private Viewport viewport = new(1280, 720);

    /// <param name="settings">Environment variables for the game.</param>
    /// <param name="dataFolder">By default an empty one.</param>
    public RealWindow(string[] arguments, Dictionary<string, string?>? settings = null, string? dataFolder = null)
    {
        display = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp", "-noreset"], []);
        environment = new(settings ?? [])
        {
            ["DISPLAY"] = ":" + display.StandardOutput.ReadLine(),
            ["WAYLAND_DISPLAY"] = null,
            ["WORDWREN_Log"] = "all",
        };
        var starting = Stopwatch.StartNew();
        Game = StartGame([.. arguments, "--data", dataFolder ?? folder.FullName], environment);
        Game.OutputDataReceived += (_, line) => output.Add(line.Data ?? "");
        Game.ErrorDataReceived += (_, line) => output.Add(line.Data ?? "");
        Game.BeginOutputReadLine();
        Game.BeginErrorReadLine();
        WaitForLog(DesktopGame.FirstPictureLine);
        TimeToFirstPicture = starting.Elapsed;
        window = Xdotool("search", "--name", "^Wordwren$").Split('\n')[0];
        Xdotool("windowfocus", window);
    }

    /// <summary>Starts the game as a user does, with ./run, rather than the build under test.</summary>
    public static bool UsesRunScript { get; set; }

    public Process Game { get; }

    /// <summary>From starting the game until its window showed something.</summary>
    public TimeSpan TimeToFirstPicture { get; }

    public static Process StartGame(string[] arguments, Dictionary<string, string?> environment) => UsesRunScript
        ? Start(Path.Join(Checkout.Root, "run"), arguments, environment)
        : Start(
            "dotnet", [Path.Join(Checkout.Root, "artifacts/bin/Wordwren.Desktop/out/Wordwren.Desktop.dll"), .. arguments],
            environment);

    /// <summary>The resident memory of the game and every process that it has started, in bytes.</summary>
    public long ResidentBytes
    {
        get
        {
            var parents = Directory.GetDirectories("/proc").Select(folder => Path.GetFileName(folder))
                .Where(name => name.All(char.IsAsciiDigit))
                .Select(name => (Id: int.Parse(name, CultureInfo.InvariantCulture), Parent: ParentOf(name)))
                .Where(process => process.Parent is not null)
                .ToLookup(process => process.Parent!.Value, process => process.Id);
            List<int> tree = [Game.Id];
            for (var i = 0; i < tree.Count; i++)
            {
                tree.AddRange(parents[tree[i]]);
            }

            return tree.Sum(ResidentBytesOf);
        }
    }

    public void Click(Point onStage)
    {
        var pixel = viewport.ToPixels(onStage);
        Xdotool("mousemove", "--window", window, $"{pixel.X:0}", $"{pixel.Y:0}", "sleep", "0.1", "click", "1", "sleep", "0.1");
    }

    /// <summary>Clicks a text field and waits until the window takes typing; what is typed before that is lost.</summary>
    public void ClickField(Point onStage)
    {
        Click(onStage);
        WaitForLog(Desktop.Windowing.SdlWindow.TypingLine);
    }

    public void Type(string text) => Xdotool("type", "--delay", "30", text);

    /// <summary>A key by its X name, such as "Return" or "ctrl+a".</summary>
    public void Press(string key) => Xdotool("key", key);

    public void Resize(int width, int height)
    {
        viewport = new(width, height);
        Xdotool("windowmove", window, "0", "0", "windowsize", "--sync", window, $"{width}", $"{height}", "sleep", "0.5");
    }

    /// <summary>The next line of the game's log that contains a text.</summary>
    public string WaitForLog(string text) => TryWaitForLog(text, Patience) ?? throw NeverLogged(text);

    /// <summary>Tries again and again, since nothing outside tells when a video has ended or a panel has opened.</summary>
    public void RepeatUntilLog(string text, Action attempt)
    {
        var tried = Stopwatch.StartNew();
        while (tried.Elapsed < Patience)
        {
            attempt();
            if (TryWaitForLog(text, TimeSpan.FromSeconds(1.5)) is not null)
            {
                return;
            }
        }

        throw NeverLogged(text);
    }

    public string? TryWaitForLog(string text, TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        while (output.TryTake(out var line, Math.Max(0, (int)(patience - waited.Elapsed).TotalMilliseconds)))
        {
            seen.Add(line);
            if (line.Contains(text))
            {
                return line;
            }
        }

        return null;
    }

    /// <summary>What the window shows, as a PNG file.</summary>
    public byte[] Screenshot()
    {
        var path = Path.Join(folder.FullName, "screenshot.png");
        string[] source = ["-f", "x11grab", "-draw_mouse", "0", "-window_id", window, "-i", environment["DISPLAY"]!];
        Finish(Start("ffmpeg", ["-v", "error", "-y", .. source, "-frames:v", "1", path], environment));
        return File.ReadAllBytes(path);
    }

    public void Dispose()
    {
        Game.Kill(entireProcessTree: true);
        Game.WaitForExit();
        display.Kill();
        folder.Delete(recursive: true);
    }

    private RigException NeverLogged(string text) =>
        new($"The game never logged \"{text}\". It ended with:\n{string.Join('\n', seen.TakeLast(30))}");

    /// <summary>From /proc/ID/stat, whose second field, the name in brackets, may hold spaces.</summary>
    private static int? ParentOf(string id)
    {
        var stat = WhileItLives(() => File.ReadAllText($"/proc/{id}/stat"));
        var fields = stat?[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return fields is [_, var parent, ..] ? int.Parse(parent, CultureInfo.InvariantCulture) : null;
    }

    private static long ResidentBytesOf(int id)
    {
        const long kibibyte = 1024;
        var status = WhileItLives(() => File.ReadAllLines($"/proc/{id}/status")) ?? [];
        var line = status.FirstOrDefault(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        var kibibytes = line?.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1];
        return kibibytes is null ? 0 : long.Parse(kibibytes, CultureInfo.InvariantCulture) * kibibyte;
    }

    /// <summary>A process may end while it is looked at.</summary>
    private static T? WhileItLives<T>(Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private string Xdotool(params string[] arguments) => Finish(Start("xdotool", arguments, environment));

    private static string Finish(Process process)
    {
        using (process)
        {
            var text = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? text : throw new RigException(
                $"{process.StartInfo.FileName}: {process.StandardError.ReadToEnd()}");
        }
    }

    private static Process Start(string program, string[] arguments, Dictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }
}

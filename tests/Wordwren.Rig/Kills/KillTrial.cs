using System.Diagnostics;
using Wordwren.Desktop;

namespace Wordwren.Testing;

/// <summary>Kills one <see cref="Life"/> after another on the same data folder, and checks what each next one finds.</summary>
public sealed class KillTrial(int seed) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>The legs that write to the disk; they draw more of the kills.</summary>
    private static readonly string[] BusyLegs = ["sign-in", "loading", "book", "result", "lesson", "lesson's end"];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wordwren-kills-");
    private readonly Random random = new(seed);
    private readonly HashSet<string> acknowledged = [];

    /// <summary>For each shell, how long each leg took in a life that was left alone.</summary>
    private readonly Dictionary<string, Dictionary<string, TimeSpan>> legTimes = [];
    private int lives;

    public string DataFolder => folder.FullName;

    /// <summary>How many kills each leg has seen.</summary>
    public SortedDictionary<string, int> Kills { get; } = [];

    public int Acknowledged => acknowledged.Count;

    /// <summary>Ends with a life that walks its whole road. Throws when one cannot, or when a result is missing.</summary>
    public void Run(int kills)
    {
        var total = Kills.Values.Sum() + kills;
        while (Kills.Values.Sum() < total)
        {
            if (legTimes.TryGetValue(Life.ShellOf(lives), out var times))
            {
                ForgetDownloads(share: 0.5);
                var leg = random.GetItems<string>([.. times.Keys, .. times.Keys.Intersect(BusyLegs)], 1)[0];
                Live(leg, times[leg] * random.NextDouble());
            }
            else
            {
                legTimes[Life.ShellOf(lives)] = Live();
            }
        }

        Live();
        if (folder.GetFiles("*.bad*", SearchOption.AllDirectories) is [var damaged, ..])
        {
            throw new RigException($"A kill damaged {damaged.Name}.");
        }
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Without this only the first life would download anything.</summary>
    public void ForgetDownloads(double share)
    {
        foreach (var bundle in folder.GetFiles("*.ab", SearchOption.AllDirectories).Where(_ => random.NextDouble() < share))
        {
            bundle.Delete();
        }
    }

    /// <summary>Runs the next life, killing it some time into a leg if one is named, and answers its legs' times.</summary>
    private Dictionary<string, TimeSpan> Live(string? fatalLeg = null, TimeSpan delay = default)
    {
        var program = Path.Join(Checkout.Root, "artifacts/bin/Wordwren.Rig/out/Wordwren.Rig.dll");
        using var life = Process.Start(new ProcessStartInfo("dotnet", [program, DataFolder, $"{lives++}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var errors = life.StandardError.ReadToEndAsync();
        using var fuse = new CancellationTokenSource(Patience);
        using var killing = fuse.Token.Register(life.Kill);
        var (leg, legClock, isDoomed) = ("", Stopwatch.StartNew(), false);
        Dictionary<string, TimeSpan> times = [];
        List<string> lost = [];
        while (life.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Life.LegLine))
            {
                (times[leg], leg) = (legClock.Elapsed, line[Life.LegLine.Length..]);
                legClock.Restart();
                if (leg == fatalLeg)
                {
                    isDoomed = true;
                    fuse.CancelAfter(delay);
                }
            }
            else if (line.StartsWith(Life.AcknowledgedLine))
            {
                acknowledged.Add(line[Life.AcknowledgedLine.Length..]);
            }
            else if (line.StartsWith(Life.StoredLine))
            {
                lost.AddRange(acknowledged.Except(line.Split(' ')));
            }
        }

        life.WaitForExit();
        if (lost.Count > 0)
        {
            throw new RigException($"Life {lives} misses the acknowledged results {string.Join(' ', lost)}.");
        }

        if (life.ExitCode != 0)
        {
            if (!isDoomed || !fuse.IsCancellationRequested || errors.Result.Length > 0)
            {
                throw new RigException($"Life {lives} failed in \"{leg}\": {errors.Result}");
            }

            Kills[leg] = Kills.GetValueOrDefault(leg) + 1;
        }

        times[leg] = legClock.Elapsed;
        times.Remove("");
        return times;
    }
}

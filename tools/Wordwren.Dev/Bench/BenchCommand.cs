/*
 * Prints a table of figures, one row each, with a mark on those that miss their aim. Groups maps a
 * name to a function that measures and yields figures; Run calls these in the order of the names
 * and treats a name it does not find there as a scene. The server and room groups wrap
 * asynchronous benches and turn their results into rows.
 */
using System.CommandLine;

namespace Wordwren.Dev.Bench;

/// <summary>One line of the table.</summary>
/// <param name="Most">The aim: the figure should be this or less.</param>
internal sealed record Figure(string What, double Value, string Unit, double? Most = null)
{
    /// <summary>
    /// The comparison uses the unrounded value: 8.004 ms against an aim of 8 prints as 8 and is
    /// still MISSED. A value equal to the aim passes, and without an aim the comparison with null
    /// is false, so there is no mark.
    /// </summary>
    public override string ToString() =>
        $"| {What} | {Value:0.##} {Unit} | {(Most is null ? "" : $"{Most} {Unit}")} | {(Value > Most ? "MISSED" : "")} |";
}

/// <summary><c>./dev bench</c>: the table of speed and memory figures, drawing on the CPU at 1280x720.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// The order matters, as it is the order of a run without names. The entries are functions, so
    /// building the table measures nothing.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<IEnumerable<Figure>>> Groups = new()
    {
        ["window"] = WindowBench.Run,
        ["memory"] = WindowBench.Memory,
        ["engine"] = EngineBench.Run,
        ["load"] = LoadBench.Run,
        ["speech"] = SpeechBench.Run,
        ["server"] = ServerFigures,
        ["rooms"] = RoomFigures,
        ["scenes"] = () => SceneBench.Run(_ => true),

        // Last, so that the others do not start from what a long play leaves.
        ["play"] = PlayBench.Run,
    };

    public static Command Create()
    {
        Argument<string[]> names = new("NAME")
        {
            Description = $"Groups ({string.Join(", ", Groups.Keys)}) or scenes to measure; by default everything.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        Command command = new("bench", "Prints the table of speed and memory figures.") { names };
        // The pattern matches only a list with at least one name; null and an empty list both fall
        // back to all the groups.
        command.SetAction(line => Run(line.GetValue(names) is [_, ..] given ? given : [.. Groups.Keys]));
        return command;
    }

    /// <summary>
    /// Takes the sorted value at index count * 0.99, rounded down: of 1200 values index 1188, of
    /// 100 the largest. The index stays below the count, and an empty list gives 0.
    /// </summary>
    public static double Percentile99(List<double> values) =>
        values.Count == 0 ? 0 : values.Order().ElementAt((int)(values.Count * 0.99));

    private static void Run(string[] names)
    {
        Console.WriteLine("| what | measured | aim, at most | |\n|---|---|---|---|");
        // Figures are drawn one at a time, so a group starts only when the rows before it are
        // printed, and groups do not disturb each other.
        foreach (var figure in names.SelectMany(name => Groups.GetValueOrDefault(name)?.Invoke() ?? SceneBench.Run(name.Equals)))
        {
            Console.WriteLine(figure);
        }
    }

    private static IEnumerable<Figure> RoomFigures()
    {
        // Blocks until the bench is done, because a group is a plain sequence; it starts only when
        // the first row is asked for.
        var room = RoomBench.RunAsync().GetAwaiter().GetResult();
        yield return new($"a teacher's call reaching a class of {room.Pupils}, 99th percentile", room.Percentile99Ms, "ms", 50);
    }

    private static IEnumerable<Figure> ServerFigures()
    {
        var server = ServerBench.RunAsync().GetAwaiter().GetResult();
        yield return new($"{server.Pupils} pupils uploading at once: reply, 99th percentile", server.Percentile99Ms, "ms", 100);
        // With an aim of 0, a single lost upload marks the row as MISSED.
        yield return new($"... of {server.Uploads} uploads, lost", server.Lost, "", 0);
        // Runs after the upload rows have been handed over, so the two loads on a server never
        // overlap. Its last two rows have no aim and are there to be read beside the first.
        var guessing = GuessBench.RunAsync().GetAwaiter().GetResult();
        var reads = $"reads while {guessing.Guessers} clients guess passwords, 99th percentile";
        yield return new(reads, guessing.ReadPercentile99Ms, "ms", 250);
        yield return new($"... the slowest of {guessing.Reads} reads", guessing.SlowestReadMs, "ms");
        yield return new($"... of {guessing.Guesses} guesses, refused unchecked", guessing.RefusedUnchecked, "");
    }
}

/*
 * Puts KillTrial behind a command line and turns its outcome into an exit status: 0 with a tally
 * of the kills and the acknowledged results, 1 when a RigException ends it.
 */
using System.CommandLine;
using Wordwren.Testing;

namespace Wordwren.Dev.Kill;

/// <summary><c>./dev kill</c>: sudden deaths of the game and its server along the main road.</summary>
internal static class KillCommand
{
    public static Command Create()
    {
        Option<int> times = new("--times") { DefaultValueFactory = _ => 100 };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Command command =
            new("kill", "Kills the game at random moments; fails if it cannot go on or a result is lost.") { times, seed };
        command.SetAction(line => Run(line.GetValue(times), line.GetValue(seed)));
        return command;
    }

    /// <summary>
    /// The tallies are printed only after the trial has run to its end; a failed one leaves just
    /// its message on the error stream. Other exceptions pass through to the caller.
    /// </summary>
    private static int Run(int times, int seed)
    {
        using var trial = new KillTrial(seed);
        try
        {
            trial.Run(times);
            Console.WriteLine(
                $"Survived {times} kills: {string.Join(", ", trial.Kills.Select(leg => $"{leg.Key} {leg.Value}"))}.");
            Console.WriteLine($"All {trial.Acknowledged} acknowledged results are there.");
            return 0;
        }
        catch (RigException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}

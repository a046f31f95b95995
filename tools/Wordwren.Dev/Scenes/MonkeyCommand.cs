/*
 * Lets a Monkey play a game in a test rig, and reports the visits it made or the event at which it
 * failed. Create settles the shell and hands over to Run, which returns 0 or 1 as the exit status.
 */
using System.CommandLine;
using Wordwren.App.Hosting;
using Wordwren.Engine.Drawing;
using Wordwren.Testing;

namespace Wordwren.Dev.Scenes;

/// <summary><c>./dev monkey</c>: random input from the first scene on.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<int> events = new("--events") { DefaultValueFactory = _ => 10_000 };
        Option<string?> shell =
            new("--shell") { Description = "By default odd seeds start in the phone shell, even ones in pages." };
        Option<string?> scene = new("--scene") { Description = "Start in this scene, with its sample." };
        shell.AcceptOnlyFromAmong("phone", "pages");
        Command command = new("monkey", "Plays at random; fails on an exception or a dead end.") { seed, events, shell, scene };
        command.SetAction(line =>
        {
            // A given shell wins over the seed. Without one, seed 8 plays in pages and seed 7 in
            // the phone shell.
            var pages = line.GetValue(shell) is { } chosen ? chosen == "pages" : line.GetValue(seed) % 2 == 0;
            return Run(
                line.GetValue(seed), line.GetValue(events), pages ? Game.PageShell : Game.PhoneShell, line.GetValue(scene));
        });
        return command;
    }

    private static int Run(int seed, int events, string shell, string? scene)
    {
        var options = new RigOptions { Seed = seed };
        // The rig and the monkey get the same seed, so that a failure can be played again from the
        // seed in its message.
        using var game = scene is null ? Rig.Start(shell, options) : Rig.Open(scene, options: options);
        var monkey = new Monkey(game, shell, seed);
        try
        {
            monkey.Play(events);
            var visits = string.Join(", ", monkey.Visits.Select(visit => $"{visit.Key} {visit.Value}"));
            Console.WriteLine($"Seed {seed} survived {events} events: {visits}");
            return 0;
        }
        catch (RigException failure)
        {
            // Captured before the game is disposed at the end of the method. Seed 7 without a
            // scene writes wordwren-monkey-7.png, and a later failure of the same seed overwrites
            // it.
            var picture = Path.Join(Path.GetTempPath(), $"wordwren-monkey-{scene}{seed}.png");
            File.WriteAllBytes(picture, Renderer.Capture().EncodePng());
            // The event number is the sum of the visit counts: 30 and 12 make event 42.
            Console.Error.WriteLine(
                $"Seed {seed} failed at event {monkey.Visits.Values.Sum()} (see {picture}):\n{failure.Message}");
            return 1;
        }
    }
}

/*
 * Plays scenes through the methods that PlaysAttribute.All lists, with Rig.ShotFolder set to the
 * folder for their pictures. The exit status is 1 if a name is unknown or any play fails.
 */
using System.CommandLine;
using Wordwren.App.Hosting;
using Wordwren.App.Tests;
using Wordwren.Testing;

namespace Wordwren.Dev.Scenes;

/// <summary><c>./dev shots</c>: runs the tests that play the scenes, and keeps the pictures that they take.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
        Argument<string[]> names =
            new("NAME") { Description = "Scenes to play; by default all.", Arity = ArgumentArity.ZeroOrMore };
        Command command = new("shots", "Plays scenes without a window and writes their pictures.") { folder, names };
        // An empty list of names does not match the pattern, and so stands for all scenes.
        command.SetAction(
            line => Run(line.GetValue(folder)!, line.GetValue(names) is [_, ..] given ? given : [.. Game.SceneNames]));
        return command;
    }

    private static int Run(string folder, string[] names)
    {
        // Checked before anything plays, so a mistyped name costs no time.
        if (names.Except(Game.SceneNames).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no scene \"{unknown}\".");
            return 1;
        }

        // Static, so it must be set before the first play.
        Rig.ShotFolder = folder;
        var status = 0;
        foreach (var (scene, play) in PlaysAttribute.All.Where(play => names.Contains(play.Scene)))
        {
            // Any exception is caught here, so that one broken scene does not keep the rest from
            // playing.
            try
            {
                play();
                Console.WriteLine(scene);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{scene} failed: {failure}");
                status = 1;
            }
        }

        return status;
    }
}

using System.CommandLine;
using Wordwren.App.Hosting;

namespace Wordwren.Dev.Scenes;

/// <summary><c>./dev scenes</c>: the scene names, one a line.</summary>
internal static class ScenesCommand
{
    public static Command Create()
    {
        Command command = new("scenes", "Lists the scene names.");
        command.SetAction(_ => Console.WriteLine(string.Join('\n', Game.SceneNames)));
        return command;
    }
}

/*
 * Declares the "assign" command and carries it out by starting a server of its own on the chosen
 * data folder and calling its admin side. Create describes the arguments and hands the parsed
 * values to Assign, whose result is the exit code: 0 when the task was set, 1 when the folder has
 * no database or the server refuses the task.
 */
using System.CommandLine;
using Wordwren.Desktop;
using Wordwren.Server;

namespace Wordwren.Dev.Assign;

/// <summary><c>./dev assign</c>: sets a teacher's daily task. It works while the game or the server is running.</summary>
internal static class AssignCommand
{
    public static Command Create()
    {
        Argument<string> account = new("ACCOUNT") { Description = "The pupil's account." };
        Argument<string> book = new("BOOK") { Description = "The course book, such as \"ZV English\"." };
        Argument<string> level = new("LEVEL") { Description = "Its level, such as A1." };
        Argument<string[]> units = new("UNIT") { Description = "The units, in order.", Arity = ArgumentArity.OneOrMore };
        Option<string> data = new("--data")
        {
            Description = "The data folder of the game or the server.",
            DefaultValueFactory = _ =>
                Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "wordwren"),
        };
        // Stays null when not given, and goes to the server that way; the command does not work
        // out today's date itself.
        Option<DateOnly?> day = new("--day") { Description = "The day, as YYYY-MM-DD; today by default." };

        Command command = new("assign", "Sets a teacher's daily task.") { account, book, level, units, data, day };
        // Each unit is paired with the one book and level given, so a single call cannot mix
        // levels: A1 with two unit names makes two course units, in the order typed.
        command.SetAction(line => Assign(
            line.GetRequiredValue(data),
            line.GetRequiredValue(account),
            [.. line.GetRequiredValue(units).Select(unit =>
                new CourseUnit(line.GetRequiredValue(book), line.GetRequiredValue(level), unit))],
            line.GetValue(day)));
        return command;
    }

    private static async Task<int> Assign(string folder, string account, CourseUnit[] units, DateOnly? day)
    {
        // Checked before a server is started, so that a mistyped folder ends in a message and not
        // in a server running there.
        if (!File.Exists(Path.Combine(folder, WordwrenServer.DatabaseFileName)))
        {
            Console.Error.WriteLine($"No server has run in {folder}. Name its data folder with --data.");
            return 1;
        }

        // The course is that of the folder's own server, so that the units are checked against what its pupils see.
        var storage = Settings.Load(folder).Server.StorageFolder;
        // Disposed on either way out below, so the server has been shut down by the time the exit
        // code is returned.
        await using var server = await WordwrenServer.StartAsync(new() { DataFolder = folder, StorageFolder = storage });
        try
        {
            // Only an ArgumentException counts as a refusal with a message for the user; any other
            // failure passes up to the caller.
            await server.Admin.AssignDailyTaskAsync(account, units, day);
        }
        catch (ArgumentException refusal)
        {
            Console.Error.WriteLine($"Nothing was assigned to {account}: {refusal.Message}");
            return 1;
        }

        Console.WriteLine($"Assigned {units.Length} unit(s) to {account} for {day?.ToString("O") ?? "today"}.");
        return 0;
    }
}

/*
 * Holds scripted classes on a server that is already running. Create gathers the options into a
 * ClassPlan, and Teach finds the server's URL, opens the records and runs the class until it ends
 * or is interrupted.
 */
using System.CommandLine;
using Wordwren.Desktop;
using Wordwren.Desktop.Rooms;
using Wordwren.Server;

namespace Wordwren.Dev.Teach;

/// <summary><c>./dev teach</c>: the scripted teacher, for the game or server that is running on a data folder.</summary>
internal static class TeachCommand
{
    public static Command Create()
    {
        Option<string?> data = new("--data") { Description = "The data folder of the game or the server." };
        Option<string?> server = new("--server") { Description = "Its URL; by default where it last said that it listens." };
        Option<string> school = new("--school") { Description = "Whose lobby.", DefaultValueFactory = _ => Pupil.DefaultSchool };
        Option<byte> pupils = new("--pupils") { Description = "How many pupils to wait for.", DefaultValueFactory = _ => 1 };
        // Without a default of its own this is 0, so no classmates join.
        Option<byte> classmates = new("--classmates") { Description = "How many scripted pupils join in." };

        Command command = new("teach", "Holds online classes until interrupted.") { data, server, school, pupils, classmates };
        command.SetAction(async (line, stop) =>
        {
            var plan = new ClassPlan
            {
                School = line.GetRequiredValue(school),
                Pupils = line.GetValue(pupils),
                Classmates = line.GetValue(classmates),
                Report = Console.WriteLine,
            };
            try
            {
                await Teach(Settings.Load(line.GetValue(data)), line.GetValue(server), plan, stop);
                // Startup and input or output failures end in a one-line message and status 1.
                // Anything else, cancellation included, passes through to the command line
                // library.
                return 0;
            }
            catch (Exception failure) when (failure is IOException or StartupException)
            {
                await Console.Error.WriteLineAsync("teach: " + failure.Message);
                return 1;
            }
        });
        return command;
    }

    private static async Task Teach(Settings settings, string? url, ClassPlan plan, CancellationToken stop)
    {
        // The given URL wins, then the one kept in the settings. With neither, this throws before
        // any records are opened.
        url ??= settings.LastServerUrl
            ?? throw new StartupException(
                $"no server has run in {settings.DataFolder}. Start ./run, or name its folder with --data.");

        // Accounts are opened in the database itself, as ./dev assign does; the class is held on the running server.
        await using var records = await WordwrenServer.StartAsync(settings.Server);
        // Awaited here, so that the records stay open until the class is over; they are disposed
        // when the method ends.
        await ScriptedClass.RunAsync(new SchoolOffice(url, settings.Server, records.Admin), plan, stop);
    }
}

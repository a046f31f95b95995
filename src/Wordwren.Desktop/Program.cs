/*
 * Parses the command line and runs either the desktop game or, for serve, the server alone. The
 * options and both commands are built first, and the last statement picks the action. Both actions
 * go through Explained, whose result becomes the exit code.
 */
using System.CommandLine;
using Wordwren.Desktop;

NativeHeap.Tune();
Option<string?> data = new("--data") { Description = "The data folder; by default the user's own.", Recursive = true };
Option<string?> server = new("--server") { Description = "Use the server at this URL and start none." };
Option<string?> shell = new("--shell") { Description = "Start in the phone shell or the page-based one." };
Option<string?> scene = new("--scene") { Description = "Open one scene with a sample pupil, in a throw-away data folder." };
// Without --shell the value is null, which the comparison in the root action turns into the phone
// shell.
shell.AcceptOnlyFromAmong("phone", "pages");

Option<string> urls = new("--urls") { Description = "Where to listen.", DefaultValueFactory = _ => "http://127.0.0.1:5080" };
Option<bool> demo = new("--demo") { Description = "Create the pupil \"demo\"." };
Command serve = new("serve", "Runs the server alone.") { urls, demo };
serve.SetAction(line => Explained(() =>
    StandaloneServer.Run(Settings.Load(line.GetValue(data)), line.GetValue(urls)!, line.GetValue(demo))));

RootCommand root = new("Wordwren, an English-learning game.") { data, server, shell, scene, serve };
root.SetAction(line => Explained(() => DesktopGame.Run(new LaunchOptions
{
    DataFolder = line.GetValue(data),
    Server = line.GetValue(server),
    Shell = line.GetValue(shell) == "pages" ? Game.PageShell : Game.PhoneShell,
    Scene = line.GetValue(scene),
})));

// The window must be made on the main thread, so nothing here may be asynchronous.
return root.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });

// Turns the listed failures into one line on standard error and exit code 1; other exceptions pass
// through.
static int Explained(Action run)
{
    try
    {
        run();
        return 0;
    }
    catch (Exception failure) when (failure is StartupException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine("wordwren: " + failure.Message);
        return 1;
    }
}

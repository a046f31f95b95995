/*
 * Runs the server in the foreground until SIGINT or SIGTERM arrives. Run hooks the signals, checks
 * the HTTPS setting, starts the server through Start, notes its address in the data folder and
 * then blocks on an event that the signal handler sets. Start turns a failed start into a
 * StartupException with a one-line reason.
 */
using System.Runtime.InteropServices;
using Wordwren.Server;

namespace Wordwren.Desktop;

/// <summary>The server without the game, until it is interrupted.</summary>
internal static class StandaloneServer
{
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(10);

    public static void Run(Settings settings, string urls, bool demo)
    {
        using var interrupted = new ManualResetEventSlim();
        // Hooked before the server starts, so that a signal during start-up is kept in the event
        // and the later Wait returns at once.
        using var sigint = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var sigterm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);

        if (urls.Contains("https:", StringComparison.OrdinalIgnoreCase) && settings.Server.CertificateFile is null)
        {
            throw new StartupException("HTTPS needs the setting Paths:Certificate, a PEM file with the certificate and its key.");
        }

        var server = Start(settings.Server with { Urls = urls, SeedDemo = demo });
        Settings.NoteServerUrl(settings.DataFolder, server.BaseUrl);
        Console.WriteLine(
            $"Serving at {server.BaseUrl}; a game needs the keys in {Path.Join(settings.DataFolder, "keys.json")}.");
        interrupted.Wait();
        // Wait gives false once the limit has passed; Run then reports it and returns instead of
        // hanging.
        if (!server.DisposeAsync().AsTask().Wait(StopLimit))
        {
            Console.Error.WriteLine("wordwren: the server did not stop in time.");
        }

        void Interrupt(PosixSignalContext signal)
        {
            // Without this the signal's default action would end the process before Run could
            // dispose of the server.
            signal.Cancel = true;
            interrupted.Set();
        }
    }

    private static WordwrenServer Start(ServerOptions options)
    {
        try
        {
            return WordwrenServer.StartAsync(options).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            throw new StartupException("the server cannot start: " + failure.Message);
        }
    }
}

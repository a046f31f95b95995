/*
 * Runs the game on a desktop, from the launch options until it quits. Run refuses an unknown
 * scene, settles the data folder and calls Play, which creates the window, server, speaker and
 * camera and hands them to Runtime.Start. Only then does Play open a single scene or start the
 * whole game, and enter the frame loop. When the loop returns, Runtime.Stop runs before the using
 * declarations dispose the devices in reverse order.
 */
using Wordwren.App.Online;
using Wordwren.Desktop.Devices;
using Wordwren.Desktop.Rooms;
using Wordwren.Desktop.Windowing;

namespace Wordwren.Desktop;

/// <summary>Wires the window, the devices and the server to the game, and runs it until it quits.</summary>
internal static class DesktopGame
{
    /// <summary>Logged once the window shows something.</summary>
    public const string FirstPictureLine = "[window]-->first picture";

    public static void Run(LaunchOptions options)
    {
        if (options.Scene is { } scene && !Game.SceneNames.Contains(scene))
        {
            throw new StartupException($"there is no scene \"{scene}\"; ./dev scenes lists them.");
        }

        Renderer.WarmUp();
        // Only a single scene with no folder named gets a temporary data folder; otherwise
        // options.DataFolder goes to Settings.Load, even when null.
        var throwAway = options is { Scene: not null, DataFolder: null } ? Directory.CreateTempSubdirectory("wordwren-") : null;
        try
        {
            Play(options, Settings.Load(throwAway?.FullName ?? options.DataFolder));
        }
        finally
        {
            // By now Play has disposed its window, server and devices. This also runs when loading
            // the settings or playing throws.
            throwAway?.Delete(recursive: true);
        }
    }

    private static void Play(LaunchOptions options, Settings settings)
    {
        using var window = new SdlWindow(settings["Drawing"]);
        // The launch option wins over the setting. A local server starts only when both are null,
        // so ownServer is null exactly when otherServer is not, which is what the ownServer! below
        // relies on.
        var otherServer = options.Server ?? settings["Server"];
        using var ownServer = otherServer is null ? new LocalServer(settings.Server) : null;
        using var speaker = SdlSpeaker.Open();
        using var camera = new SdlCamera();
        Runtime.Start(new Host
        {
            DataFolder = settings.DataFolder,
            ResourceFolders = Checkout.ResourceFolders,
            Window = window,
            Http = ownServer,
            HasSpeaker = speaker is not null,
            Microphone = new SdlMicrophone(),
            Camera = camera,
        });
        EchoLog(everything: settings["Log"] == "all");

        var services = new Services
        {
            Settings = settings.App with { Endpoints = settings.App.Endpoints.OrElse(otherServer ?? ownServer!.Url) },
            Desktop = new SystemDesktop(),
            ConnectToRooms = RoomConnection.Open,
            CreateEvaluator = configuration => new LocalEvaluator(configuration, settings["Paths:SpeechModel"]),
            PhoneHost = new DesktopPhoneHost(settings["Updates:PublicKey"], address => SDL_OpenURL(address.AbsoluteUri)),
        };
        if (options.Scene is { } scene)
        {
            Game.Open(services, scene);
            if (OnlineScenes.NeedsTeacher(scene))
            {
                ownServer?.HoldClasses(settings.Server);
            }
        }
        else
        {
            TellHowToSignIn(settings, ownServer);
            Game.Start(services, options.Shell);
        }

        new FrameLoop(window).Run(afterFirstFrame: () =>
        {
            Log.Info(FirstPictureLine);
            window.SetIcon(Game.WindowIcon);
        });
        Runtime.Stop();
    }

    private static void TellHowToSignIn(Settings settings, LocalServer? ownServer)
    {
        if (ownServer is not null)
        {
            // A password from the settings is only mentioned, not printed.
            var password =
                settings["DemoPassword"] is null ? $"the password \"{settings.Server.DemoPassword}\"" : "your DemoPassword";
            Console.WriteLine($"Sign in as \"demo\" with {password}. Text-message codes appear here.");
        }
    }

    /// <summary>
    /// The handler stays subscribed and may run on any thread. An exception prints its stack trace
    /// in place of its message.
    /// </summary>
    private static void EchoLog(bool everything) => Log.LoggedOnAnyThread += entry =>
    {
        if (everything || entry.Kind is LogKind.Exception or LogKind.Missing)
        {
            Console.Error.WriteLine(entry.Kind == LogKind.Exception ? entry.StackTrace : entry.Message);
        }
    };
}

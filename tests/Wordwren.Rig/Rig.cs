using System.Reflection;
using Wordwren.App.Hosting;
using Wordwren.Desktop;
using Wordwren.Server;

namespace Wordwren.Testing;

/// <summary>
/// The real game without a window, on a manual clock, against the real server on loopback. The engine is static, so one
/// rig exists at a time. Whatever it notices while it plays (see Rig.Checks.cs) fails the test.
/// </summary>
public sealed partial class Rig : IDisposable
{
    private static readonly MethodInfo[] StaticResets = [.. typeof(Game).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .Select(type => type.GetMethod(
            "ResetStatics", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .OfType<MethodInfo>()];

    private readonly DirectoryInfo? folder;
    private readonly RigOptions options;
    private readonly Settings settings;
    private readonly Lazy<WordwrenServer> server;

    private Rig(RigOptions? options)
    {
        this.options = options ?? new();
        folder = this.options.DataFolder is null ? Directory.CreateTempSubdirectory("wordwren-rig-") : null;
        settings = Settings.Load(this.options.DataFolder ?? Path.Join(folder!.FullName, "server"));
        server = new(() => WordwrenServer.StartAsync(ServerOptions).GetAwaiter().GetResult());
        Boot();
    }

    public string DataFolder => options.DataFolder ?? Path.Join(folder!.FullName, "data");

    /// <summary>Started when first asked for. It knows the pupil "demo", password "demo1234".</summary>
    public WordwrenServer Server => server.Value;

    public ManualTime Time { get; } = new();

    public TestNetwork Network { get; } = new();

    public TestWindow Window { get; } = new();

    public TestMicrophone Microphone { get; } = new();

    public TestCamera Camera { get; } = new();

    public TestPhoneHost PhoneHost { get; } = new();

    public TestDesktop Desktop { get; } = new();

    public List<LogEntry> Logged { get; } = [];

    /// <summary>The names of the clips that have started, in order.</summary>
    public List<string> Heard { get; } = [];

    public string SceneName => Stage.Scene.Name;

    public ServerOptions ServerOptions => options.Server(settings.Server with
    {
        SeedDemo = true,
        Clock = Time,
        PasswordHashCost = 1,
        Announce = _ => { },
    });

    /// <summary>The engine alone, on an empty stage.</summary>
    public static Rig Blank(RigOptions? options = null) => new(options);

    /// <summary>The game's services and the server, but no scene; for tests of the stores and the web clients.</summary>
    public static Rig Connect(RigOptions? options = null) =>
        Launch(options, game => Game.Prepare(game.MakeServices(), Game.PhoneShell));

    /// <summary>Starts in a shell's first scene on an empty data folder, as a new user does.</summary>
    public static Rig Start(string shell = Game.PhoneShell, RigOptions? options = null) =>
        Launch(options, game => game.StartShell(shell));

    /// <summary>Opens a scene of the catalogue with its sample state, as <c>./run --scene</c> does.</summary>
    /// <param name="arrange">Changes that state before the scene is built.</param>
    public static Rig Open(string scene, Action<Rig>? arrange = null, RigOptions? options = null) => Launch(options, game =>
    {
        Game.Open(game.MakeServices(), scene, () => arrange?.Invoke(game));
        game.WaitForScene(scene);
    });

    /// <summary>
    /// Drops what has been recorded so far (the log but its last lines, the clips heard, the requests and the evaluations),
    /// so that a long play keeps no history of its own.
    /// </summary>
    public void Forget()
    {
        const int kept = 5;
        lock (Logged)
        {
            Logged.RemoveRange(0, Math.Max(0, Logged.Count - kept));
        }

        Heard.Clear();
        Network.Forget();
        Evaluator.Asked.Clear();
    }

    /// <summary>Ends the game abruptly and starts it again on the same data folder and server.</summary>
    public void Restart(string shell = Game.PhoneShell)
    {
        Shutdown();
        Boot();
        StartShell(shell);
    }

    public void Dispose()
    {
        Shutdown();
        if (server.IsValueCreated)
        {
            Server.DisposeAsync().AsTask().Wait();
        }

        folder?.Delete(recursive: true);
    }

    private static Rig Launch(RigOptions? options, Action<Rig> begin)
    {
        var game = new Rig(options);
        try
        {
            begin(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private void StartShell(string shell)
    {
        Game.Start(MakeServices(), shell);
        WaitForScene(shell);
    }

    private Services MakeServices() => options.Services(new Services
    {
        Settings = settings.App with { Endpoints = new EndpointSettings().OrElse(Server.BaseUrl.ToString()) },
        Desktop = Desktop,
        ConnectToRooms = ConnectToRooms,
        CreateEvaluator = _ => Evaluator,
        PhoneHost = PhoneHost,
    });

    private void Boot()
    {
        Runtime.Start(new Host
        {
            DataFolder = DataFolder,
            ResourceFolders = Checkout.ResourceFolders,
            Window = Window,
            Time = Time,
            Random = new Random(options.Seed),
            Http = Network,
            Microphone = options.Microphone ?? Microphone,
            Camera = Camera,
        });

        // Tests share a busy machine; a time-out that is wanted is scripted on the network.
        Web.Timeout = TimeSpan.FromSeconds(60);
        Array.ForEach(StaticResets, reset => reset.Invoke(null, null));
        Log.LoggedOnAnyThread += Remember;
        Mixer.Started += clip => Heard.Add(clip.Name);
    }

    private static void Shutdown()
    {
        Background.WaitUntilIdle();
        Runtime.Stop();
    }
}

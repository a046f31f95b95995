namespace Wordwren.App.Hosting;

/// <summary>The way into the game for a host that has started the engine.</summary>
public static class Game
{
    public const string PhoneShell = "Login_Android";
    public const string PageShell = "PageShell";

    public static IEnumerable<string> SceneNames => SceneCatalogue.Entries.Select(entry => entry.Name);

    /// <summary>The scene that this run began in: one of the two shells, unless a scene was opened directly.</summary>
    public static string FirstScene { get; private set; } = PhoneShell;

    public static Picture? WindowIcon => Art.Wren;

    /// <summary>Starts as a user does, in the first scene of a shell.</summary>
    public static void Start(Services services, string shell)
    {
        Prepare(services, shell);
        SaveLog.Install();
        Stage.Load(shell);
    }

    /// <summary>Opens one scene directly, after setting up its sample state.</summary>
    /// <param name="beforeLoad">Runs between the two.</param>
    public static void Open(Services services, string sceneName, Action? beforeLoad = null)
    {
        var entry = SceneCatalogue.Find(sceneName) ?? throw new ArgumentException($"There is no scene {sceneName}.");
        Prepare(services, sceneName);
        SaveLog.Install();
        Routines.Run(OpenWithSample(entry, beforeLoad));
    }

    internal static void Prepare(Services services, string firstScene)
    {
        Services.Current = services;
        FirstScene = firstScene;
        Stage.Catalogue = name => SceneCatalogue.Find(name)?.Build;
    }

    private static IEnumerable<Wait> OpenWithSample(SceneEntry entry, Action? beforeLoad)
    {
        yield return Wait.For(entry.Sample?.Invoke() ?? []);
        beforeLoad?.Invoke();
        Stage.Load(entry.Name);
    }
}

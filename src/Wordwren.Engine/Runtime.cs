using System.Collections.Concurrent;

namespace Wordwren.Engine;

/// <summary>The engine's life: started on a host, stepped frame by frame, stopped.</summary>
public static class Runtime
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static Host? host;
    private static int mainThread;
    private static bool quitAsked;

    /// <summary>Asked at the end of a frame that wants to quit; any handler that answers false keeps the game open.</summary>
    public static event Func<bool>? MayQuit;

    public static Host Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    public static string DataFolder => Host.DataFolder;

    public static bool HasQuit { get; private set; }

    public static bool HasFocus { get; private set; }

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    public static void Start(Host newHost)
    {
        host = newHost;
        mainThread = Environment.CurrentManagedThreadId;
        quitAsked = HasQuit = false;
        HasFocus = true;
        Directory.CreateDirectory(newHost.DataFolder);
        Clock.Reset();
        Prefs.Reset();
        SafeFile.Reset();
        Web.Reset();
        Pointer.Reset();
        Keyboard.Reset();
    }

    /// <summary>Destroys every node and forgets every routine, tween, sound and listener.</summary>
    public static void Stop()
    {
        Stage.Reset();
        Routines.Reset();
        Tweens.Reset();
        Mixer.Reset();
        Microphone.Reset();
        Log.Reset();
        Posted.Clear();
        MayQuit = null;
    }

    /// <summary>Runs one frame that stands for <paramref name="seconds"/> of real time.</summary>
    public static void Frame(float seconds)
    {
        Clock.Advance(seconds);
        while (Posted.TryDequeue(out var action))
        {
            Guard(action);
        }

        Keyboard.Dispatch();
        Pointer.Dispatch();
        Microphone.Pump();

        // A tap that leaves the scene has set things up for the next one, which this one must not go on with.
        if (!Stage.IsLeaving)
        {
            Advance();
        }

        Stage.OpenRequestedScene();
        Lifecycle.RunStarts();
        Lifecycle.RunLayout();
        QuitIfAsked();
    }

    /// <summary>Asks to quit at the end of this frame; see <see cref="MayQuit"/>.</summary>
    public static void Quit() => quitAsked = true;

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Tells the components that the game went to the background or came back.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus != HasFocus)
        {
            HasFocus = hasFocus;
            Lifecycle.ForEachLive(component => component.OnFocusChanged(hasFocus));
        }
    }

    internal static void Guard(Action action) => Guard(action, static call => call());

    /// <summary>Calls into game code, whose failure is logged and must not stop the frame.</summary>
    internal static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void Advance()
    {
        Lifecycle.RunStarts();
        while (Clock.TakeFixedStep())
        {
            Lifecycle.ForEachLive(static component => component.OnFixedStep());
        }

        Lifecycle.ForEachLive(static component => component.OnFrame());
        Routines.Step();
        Tweens.Step();
    }

    private static void QuitIfAsked()
    {
        if (quitAsked && NobodyObjects())
        {
            Lifecycle.ForEachLive(static component => component.OnQuit());
            HasQuit = true;
        }

        quitAsked = false;
    }

    private static bool NobodyObjects()
    {
        var allowed = true;
        foreach (var handler in Delegate.EnumerateInvocationList(MayQuit))
        {
            Guard(() => allowed &= handler());
        }

        return allowed;
    }
}

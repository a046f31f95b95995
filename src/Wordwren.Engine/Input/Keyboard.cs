namespace Wordwren.Engine.Input;

/// <summary>Keys and typed text. The host reports them at any time; the game sees them in the next frame.</summary>
public static class Keyboard
{
    private static readonly Queue<Action> Reported = new();
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];

    /// <summary>Whether any key went down in this frame.</summary>
    public static bool AnyPressed => Pressed.Count > 0;

    public static bool AnyDown => Held.Count > 0;

    internal static ITypingTarget? Focus { get; set; }

    public static bool IsDown(Key key) => Held.Contains(key);

    /// <summary>True for one frame for each press, however long the key is held.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    /// <summary>A key went down, or repeats because it is held.</summary>
    public static void Press(Key key) => Reported.Enqueue(() =>
    {
        if (Held.Add(key))
        {
            Pressed.Add(key);
        }

        Focus?.OnKey(key);
    });

    public static void Release(Key key) => Reported.Enqueue(() => Held.Remove(key));

    public static void Type(string text) => Reported.Enqueue(() => Focus?.OnTyped(text));

    public static void Compose(string text) => Reported.Enqueue(() => Focus?.OnComposing(text));

    internal static void Dispatch()
    {
        Pressed.Clear();
        while (Reported.TryDequeue(out var report))
        {
            Runtime.Guard(report);
        }
    }

    internal static void Reset()
    {
        Reported.Clear();
        Held.Clear();
        Pressed.Clear();
        Focus = null;
    }
}

namespace Wordwren.Engine.Scenes;

/// <summary>The 1920 by 1080 units that the open scene stands on, origin in the middle, y up.</summary>
public static class Stage
{
    public const float Width = 1920;
    public const float Height = 1080;

    private static string? requested;
    private static bool needsLayout;

    static Stage() => Reset();

    public static Point Size => (Width, Height);

    public static Rect Box => new(Point.Zero, Size);

    /// <summary>Answers the builder of a scene, or null for an unknown name.</summary>
    public static Func<string, Action<Scene>?> Catalogue { get; set; } = _ => null;

    public static Node Root { get; private set; } = null!;

    public static Scene Scene { get; private set; } = null!;

    /// <summary>Nodes here outlive scene loads and are drawn over every scene.</summary>
    public static Node Persistent { get; private set; } = null!;

    /// <summary>Whether anything changed since the stage was last drawn.</summary>
    public static bool NeedsDrawing { get; internal set; }

    internal static bool IsLeaving => requested is not null;

    /// <summary>Replaces the open scene at the end of this frame. The last request of a frame wins.</summary>
    public static void Load(string sceneName) => requested = sceneName;

    /// <summary>The node at a path in the open scene or among the persistent nodes, hidden or not.</summary>
    public static Node? Find(string path) => Scene.Root.Find(path) ?? Persistent.Find(path);

    /// <summary>The first component of a type anywhere on the stage, hidden or not.</summary>
    public static T? Find<T>()
        where T : class => Root.GetBelow<T>();

    public static void Invalidate() => NeedsDrawing = needsLayout = true;

    /// <summary>Arranges a subtree now, for code that needs the result before the end of the frame.</summary>
    public static void LayoutNow(Node node) => Lifecycle.Layout(node);

    internal static bool TakeLayoutRequest()
    {
        var asked = needsLayout;
        needsLayout = false;
        return asked;
    }

    internal static void OpenRequestedScene()
    {
        if (requested is not { } name)
        {
            return;
        }

        requested = null;
        if (Catalogue(name) is not { } build)
        {
            Log.Missing("scene " + name);
            return;
        }

        Log.Info("[scene]-->" + name);
        Scene.Root.Destroy();
        Scene = new Scene(name);

        // The tree is built off the stage, so that no component wakes before all of its parts exist.
        Runtime.Guard(Scene, build);
        Root.AddChild(Scene.Root);
        Scene.Root.SetIndex(0);
    }

    internal static void Reset()
    {
        Root?.Destroy();
        Lifecycle.Reset();
        requested = null;
        Root = Node.CreateRoot();
        Scene = new Scene("");
        Root.AddChild(Scene.Root);
        Persistent = Root.AddChild("Persistent", size: Size);
    }
}

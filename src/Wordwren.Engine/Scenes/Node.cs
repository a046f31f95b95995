namespace Wordwren.Engine.Scenes;

/// <summary>A named box in the scene tree. Its children are drawn over it, in order.</summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch; see <see cref="IsLive"/>.</summary>
    public bool Shown
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refresh();
            }
        }
    } = true;

    /// <summary>On the stage, and shown along with every ancestor.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The pointer stops at this node's box. Adding a pointer handler sets it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The pointer goes through this node and everything in it.</summary>
    public bool PassesPointer { get; set; }

    public int Index => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>The names from the top of the scene down to this node, joined by "/".</summary>
    public string Path => Parent?.Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Makes a new last child.</summary>
    public Node AddChild(string name, Point at = default, Point size = default) =>
        AddChild(new Node(name) { Position = at, Size = size });

    /// <summary>
    /// Takes a node as last child. Build it apart and add it last when its components need their parts at once.
    /// </summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Attaches a component; on a live node it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Create();
        component.Refresh();
        Stage.Invalidate();
        return component;
    }

    /// <summary>Moves the node to the end of another parent, keeping either its local values or its place on the stage.</summary>
    public void SetParent(Node parent, bool keepPlace = false)
    {
        if (IsDestroyed || parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Name} cannot be put under {parent.Name}.");
        }

        if (keepPlace)
        {
            KeepPlaceUnder(parent);
        }

        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Refresh();
    }

    public void SetIndex(int index)
    {
        if (Parent?.children is { } siblings && siblings.Remove(this))
        {
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
            Stage.Invalidate();
        }
    }

    public void BringToFront() => SetIndex(int.MaxValue);

    /// <summary>Removes the node for good, with its children, routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        Hide();
        IsDestroyed = true;
        DestroyChildren();
        foreach (var component in components.ToArray())
        {
            component.NotifyDestroyed();
        }

        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("Stage") { isRoot = true, IsLive = true, Size = Stage.Size };

    /// <summary>Brings the subtree's components in line with it: all are created before any is enabled.</summary>
    private void Refresh()
    {
        Stage.Invalidate();
        List<Component> affected = [];
        UpdateLiveness(affected);
        affected.ForEach(component => component.Create());
        affected.ForEach(component => component.Refresh());
    }

    private void UpdateLiveness(List<Component> affected)
    {
        var live = Shown && !IsDestroyed && (Parent?.IsLive ?? isRoot);
        if (live != IsLive)
        {
            IsLive = live;
            affected.AddRange(components);
            children.ForEach(child => child.UpdateLiveness(affected));
        }
    }
}

namespace Wordwren.Engine.Scenes;

/// <summary>Behaviour attached to a node. It is called only while it is enabled and its node is live.</summary>
public abstract class Component
{
    private Node? node;
    private bool isCreated;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool IsLive { get; private set; }

    public bool IsDestroyed => node?.IsDestroyed ?? false;

    /// <summary>The node's own switch.</summary>
    public bool Shown { get => Node.Shown; set => Node.Shown = value; }

    internal bool IsStarted { get; set; }

    internal bool IsListed { get; set; }

    public void Show() => Node.Show();

    public void Hide() => Node.Hide();

    /// <summary>Starts a routine now. It ends early when this component is disabled, hidden or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Runs an action after some game time, as a routine of this component.</summary>
    public Routine After(float seconds, Action action) => Run(Routines.Delayed(seconds, action));

    /// <summary>Runs an action after <paramref name="first"/> seconds and then every <paramref name="interval"/>.</summary>
    public Routine Repeat(float first, float interval, Action action) => Run(Routines.Repeated(first, interval, action));

    public void StopRoutines() => Routines.StopAllOf(this);

    internal void AttachTo(Node owner)
    {
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on {node}.");
        OnAttached();
    }

    internal void Create()
    {
        if (!isCreated && node is { IsLive: true })
        {
            isCreated = true;
            Runtime.Guard(this, static component => component.OnCreated());
        }
    }

    internal void Refresh()
    {
        var live = isCreated && Enabled && node is { IsLive: true };
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        Stage.Invalidate();
        if (live)
        {
            Lifecycle.Enlist(this);
            Runtime.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            StopRoutines();
            Runtime.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void NotifyDestroyed()
    {
        if (isCreated)
        {
            Runtime.Guard(this, static component => component.OnDestroyed());
        }
    }

    /// <summary>Once, when the node is first live. The whole scene is built by then.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Every time it becomes live.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every <see cref="Clock.FixedStep"/> of game time.</summary>
    protected internal virtual void OnFixedStep() { }

    /// <summary>After a frame in which anything changed, children before parents: the moment to arrange nodes.</summary>
    protected internal virtual void OnLayout() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnQuit() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>As soon as it is added to a node, live or not.</summary>
    private protected virtual void OnAttached() { }
}

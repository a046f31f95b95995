namespace Wordwren.App.Practice;

/// <summary>Lets the child carry a node about. It rides over everything, and the pointer sees what lies under it.</summary>
internal sealed class Draggable : PointerHandler
{
    private const float CarriedScale = 1.08f;

    private Node? home;
    private Point homePosition;
    private Point grip;

    public bool CanDrag { get; set; } = true;

    public bool IsCarried { get; private set; }

    public Action? Lifted { get; set; }

    /// <summary>The node was let go: put it somewhere, or call <see cref="GoHome"/>. Without a handler it goes home.</summary>
    public Action? Dropped { get; set; }

    /// <summary>A paused game must not be played.</summary>
    protected override bool TakesDrags => CanDrag && Clock.TimeScale > 0;

    /// <summary>Back under the parent that it was lifted from, gliding to its old place.</summary>
    public Tween GoHome(float seconds = 0.2f)
    {
        if (home.OrNull() is { } parent)
        {
            Node.SetParent(parent, keepPlace: true);
        }

        return Node.MoveTo(home is null ? Node.Position : homePosition, seconds);
    }

    protected override void OnBeginDrag()
    {
        // Lifted again on its way home, it keeps the home it had.
        if (Node.Parent != home)
        {
            (home, homePosition) = (Node.Parent, Node.Position);
        }

        Node.StopTweens();
        grip = Node.StagePosition - Pointer.PressPosition;
        Node.SetParent(Stage.Scene.Layer("Canvas"), keepPlace: true);
        Node.Stretch *= CarriedScale;
        Node.PassesPointer = IsCarried = true;
        Lifted?.Invoke();
    }

    protected override void OnDrag()
    {
        var (to, stage) = (Pointer.Position + grip, Stage.Box);
        Node.StagePosition = (Math.Clamp(to.X, stage.Left, stage.Right), Math.Clamp(to.Y, stage.Bottom, stage.Top));
    }

    protected override void OnEndDrag()
    {
        Node.Stretch /= CarriedScale;
        IsCarried = false;
        (Dropped ?? (() => GoHome()))();
        Node.PassesPointer = false;
    }
}

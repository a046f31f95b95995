namespace Wordwren.Engine.Input;

/// <summary>
/// A component that answers the pointer over its node and everything in it. A press goes to the nearest node above the
/// hit that has a handler, a drag to the nearest that takes drags. Positions are in stage units: see <see cref="Pointer"/>.
/// </summary>
public abstract class PointerHandler : Component
{
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }

    protected internal virtual void OnPointerDown() { }

    /// <summary>Comes before the click or the end of the drag, wherever the pointer is by then.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>Pressed and released over this node, with no drag in between.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnBeginDrag() { }

    protected internal virtual void OnDrag() { }

    protected internal virtual void OnEndDrag() { }

    /// <summary>Answers whether the turn of the wheel (up is positive) was used.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    private protected override void OnAttached() => Node.CatchesPointer = true;
}

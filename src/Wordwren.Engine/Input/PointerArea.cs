/*
 * Passes pointer events on to delegate properties, so that a node can answer them with lambdas in
 * place of a subclass. An unset property leaves its event without effect, and the wheel keeps the
 * base answer, false.
 */
namespace Wordwren.Engine.Input;

/// <summary>The pointer's events over a node, for code that has no handler class of its own.</summary>
public sealed class PointerArea : PointerHandler
{
    public Action? Entered { get; set; }

    public Action? Exited { get; set; }

    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    public Action? Clicked { get; set; }

    public Action? DragBegan { get; set; }

    public Action? Dragged { get; set; }

    public Action? DragEnded { get; set; }

    /// <summary>
    /// One of the three is enough, and later assignments change the answer; with none set, a drag
    /// looks further up for its handler.
    /// </summary>
    protected internal override bool TakesDrags => (DragBegan ?? Dragged ?? DragEnded) is not null;

    protected internal override void OnPointerEnter() => Entered?.Invoke();

    protected internal override void OnPointerExit() => Exited?.Invoke();

    protected internal override void OnPointerDown() => Pressed?.Invoke();

    protected internal override void OnPointerUp() => Released?.Invoke();

    protected internal override void OnClick() => Clicked?.Invoke();

    protected internal override void OnBeginDrag() => DragBegan?.Invoke();

    protected internal override void OnDrag() => Dragged?.Invoke();

    protected internal override void OnEndDrag() => DragEnded?.Invoke();
}

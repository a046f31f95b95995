/*
 * Queues what the host reports about the pointer and turns it into handler calls when Dispatch
 * runs. Reports run in the order they came, so a press and its release within one frame both
 * count. A press picks two nodes, the nearest with a live handler and the nearest whose handler
 * takes drags, and later moves and the release go by these. Hover is worked out afresh from the
 * node tree after each move and at the end of each Dispatch.
 */
namespace Wordwren.Engine.Input;

/// <summary>The mouse or finger. The host reports it at any time; handlers are called in the next frame.</summary>
public static class Pointer
{
    /// <summary>A press that strays no further than this is still a tap.</summary>
    private const float DragThreshold = 14;

    private static readonly Point Nowhere = (1e6f, 1e6f);
    private static readonly Queue<Action> Reported = new();
    /// <summary>
    /// Nodes that have been told of the pointer's entry and not yet of its exit, ancestors of the
    /// hit node included.
    /// </summary>
    private static readonly List<Node> Entered = [];
    /// <summary>
    /// Becomes null during a press when a drag passes to another node, which also rules out a tap.
    /// </summary>
    private static Node? pressed;
    private static Node? draggable;

    public static Point Position { get; private set; }

    /// <summary>Where the current or last press began.</summary>
    public static Point PressPosition { get; private set; }

    public static bool IsDown { get; private set; }

    public static bool IsDragging { get; private set; }

    /// <summary>Whether a press began in this frame.</summary>
    public static bool WasPressed { get; private set; }

    /// <summary>The node that was tapped in this frame.</summary>
    public static Node? Tapped { get; private set; }

    /// <summary>The topmost node that catches the pointer where it is now.</summary>
    public static Node? Over => HitTest(Position);

    public static Node? HitTest(Point point) => Stage.Box.Contains(point) ? HitTest(Stage.Root, point) : null;

    public static void Move(Point to) => Reported.Enqueue(() => OnMove(to));

    /// <summary>The pointer has left the window, so nothing is under it. A press that is still held keeps its place.</summary>
    public static void Leave() => Reported.Enqueue(() => Position = IsDown ? Position : Nowhere);

    public static void Press() => Reported.Enqueue(OnPress);

    public static void Release() => Reported.Enqueue(OnRelease);

    public static void Wheel(float notches) => Reported.Enqueue(() => OnWheel(notches));

    internal static void Dispatch()
    {
        (WasPressed, Tapped) = (false, null);
        // The flags above are cleared first, so they last until the next Dispatch. A report that a
        // handler adds meanwhile still runs in this loop.
        while (Reported.TryDequeue(out var report))
        {
            report();
        }

        // Nodes move under a resting pointer too.
        UpdateHover();
    }

    /// <summary>
    /// Forgets all presses and hovers without telling the handlers, so no exit, release or end of
    /// drag is sent.
    /// </summary>
    internal static void Reset()
    {
        Reported.Clear();
        Entered.Clear();
        pressed = draggable = Tapped = null;
        IsDown = IsDragging = WasPressed = false;
        Position = Nowhere;
    }

    private static void OnMove(Point to)
    {
        Position = to;
        // The distance is measured from where the press began: a move of (10, 10) is about 14.1
        // and starts a drag, while exactly 14 does not.
        if (IsDown && !IsDragging && draggable is not null && to.DistanceTo(PressPosition) > DragThreshold)
        {
            IsDragging = true;
            if (pressed != draggable)
            {
                // A list that starts to scroll lets go of the button that the press began on.
                Send(pressed, static handler => handler.OnPointerUp());
                pressed = null;
            }

            Send(draggable, static handler => handler.OnBeginDrag());
        }

        // The move that starts a drag also sends the first OnDrag, straight after OnBeginDrag.
        if (IsDragging)
        {
            Send(draggable, static handler => handler.OnDrag());
        }

        UpdateHover();
    }

    private static void OnPress()
    {
        var hit = Over;
        (IsDown, WasPressed, PressPosition) = (true, true, Position);
        // For a button in a scrolling list, pressed can be the button and draggable the list. Both
        // are null when nothing suitable lies under the pointer.
        pressed = Nearest(hit, static _ => true);
        draggable = Nearest(hit, static handler => handler.TakesDrags);
        Send(pressed, static handler => handler.OnPointerDown());
    }

    private static void OnRelease()
    {
        // Decided before any handler runs, as handlers may change the tree. Without the null
        // check, a press and release over nothing would compare null with null and pass as a tap.
        var isTap = !IsDragging && pressed is not null && Nearest(Over, static _ => true) == pressed;
        IsDown = false;
        Send(pressed, static handler => handler.OnPointerUp());
        if (isTap)
        {
            Tapped = pressed;
            Send(pressed, static handler => handler.OnClick());
        }
        else if (IsDragging)
        {
            Send(draggable, static handler => handler.OnEndDrag());
        }

        // Cleared only after OnEndDrag, so handlers still see IsDragging as true during that call.
        IsDragging = false;
        pressed = draggable = null;
    }

    /// <summary>
    /// The test itself delivers the wheel: the search climbs until some handler's OnWheel returns
    /// true, and the node found is not needed.
    /// </summary>
    private static void OnWheel(float notches) => Nearest(Over, handler => handler.OnWheel(notches));

    private static void UpdateHover()
    {
        var hit = Over;
        // Runs backwards because nodes are removed on the way. Exits are sent before entries.
        for (var i = Entered.Count - 1; i >= 0; i--)
        {
            var node = Entered[i];
            if (hit is null || !hit.IsWithin(node))
            {
                Entered.RemoveAt(i);
                Send(node, static handler => handler.OnPointerExit());
            }
        }

        for (var node = hit; node is not null; node = node.Parent)
        {
            if (!Entered.Contains(node))
            {
                Entered.Add(node);
                Send(node, static handler => handler.OnPointerEnter());
            }
        }
    }

    private static Node? Nearest(Node? node, Func<PointerHandler, bool> accepts)
    {
        // The starting node counts too; the result is null when no node up to the root qualifies.
        while (node is not null && !node.Components.OfType<PointerHandler>().Any(handler => handler.IsLive && accepts(handler)))
        {
            node = node.Parent;
        }

        return node;
    }

    private static void Send(Node? node, Action<PointerHandler> call)
    {
        // With a null node the comparison is false at once, so nothing is sent.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is PointerHandler { IsLive: true } handler)
            {
                Runtime.Guard(handler, call);
            }
        }
    }

    private static Node? HitTest(Node node, Point inParent)
    {
        // A matrix that cannot be inverted, such as one with a zero scale, has flattened the node,
        // so nothing in it can be hit.
        if (!node.Shown || node.PassesPointer || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
        {
            return null;
        }

        var point = inParent.Transform(inverse);
        var inside = node.Box.Contains(point);
        // Starts from the last child, which is drawn on top. A clipping node hides its children
        // outside its box, so the index then starts at -1 and the loop is skipped; otherwise
        // children may be hit beyond the box.
        for (var i = inside || !node.ClipsChildren ? node.Children.Count - 1 : -1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        // The node comes after its children, as they are drawn over it.
        return inside && node.CatchesPointer ? node : null;
    }
}

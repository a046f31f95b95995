using Wordwren.App.Hosting;

namespace Wordwren.Testing;

/// <summary>
/// The rig acts as a child does: it waits until a control is on the stage, uncovered and enabled, scrolls to it if it must,
/// and puts the pointer where it is drawn.
/// </summary>
public sealed partial class Rig
{
    private const float LeastGameControl = 96;

    private static readonly Point[] Probes = [(0, 0), (0, 0.3f), (0, -0.3f), (0.3f, 0), (-0.3f, 0), (0.4f, 0.4f), (-0.4f, -0.4f)];

    /// <summary>How many taps and drags have been made.</summary>
    public int Gestures { get; private set; }

    /// <summary>Taps the node of that name or path ending.</summary>
    public void Tap(string name) => Tap(() => Named(name), name);

    public void Tap(Node node) => Tap(() => [node], node.Path);

    public void Tap(Component component) => Tap(component.Node);

    /// <summary>Taps the control that shows exactly this text.</summary>
    public void TapText(string text) => Tap(
        () => Labels.Where(label => label.PlainText == text)
            .Select(label => label.Node.GetAbove<PointerHandler>()?.Node).OfType<Node>(),
        $"a control that says \"{text}\"");

    /// <summary>Taps a link or word of a label.</summary>
    public void Tap(Label label, TextSpan span)
    {
        Reach(() => [label.Node], label.Node.Path);
        TapAt(label.StageBoxOf(span).Centre);
    }

    /// <summary>Taps a point at once, whatever is there; for taps that should be ignored.</summary>
    public void TapAt(Point point)
    {
        Gestures++;
        Pointer.Move(point);
        Pointer.Press();
        Pointer.Release();
        Step();
    }

    /// <summary>Whether a tap would reach the node now.</summary>
    public bool CanTap(Node node) => PointOn(node) is not null;

    public bool CanTap(string name) => Named(name).Any(CanTap);

    public void Drag(Node node, Node onto) => Drag(node, () => onto.StagePosition);

    public void Drag(Node node, Point to) => Drag(node, () => to);

    /// <summary>Presses at one point, moves to the other over a few frames, and lets go.</summary>
    public void DragBetween(Point from, Func<Point> to)
    {
        const int moves = 8;
        Gestures++;
        Pointer.Move(from);
        Pointer.Press();
        for (var i = 1; i <= moves; i++)
        {
            Step();
            Pointer.Move(Point.Lerp(from, to(), (float)i / moves));
        }

        Step(moves);
        Pointer.Release();
        Step();
    }

    /// <summary>Taps a text field and types over what it holds.</summary>
    public void Type(string field, string text)
    {
        Tap(field);
        Press(Key.Control, Key.A);
        Press(Key.Backspace);
        Keyboard.Type(text);
        Step();
    }

    /// <summary>Presses the keys together and lets them go.</summary>
    public void Press(params Key[] keys)
    {
        Array.ForEach(keys, Keyboard.Press);
        Array.ForEach(keys, Keyboard.Release);
        Step();
    }

    private void Tap(Func<IEnumerable<Node>> candidates, string what) => TapAt(Reach(candidates, what));

    private void Drag(Node node, Func<Point> to) => DragBetween(Reach(() => [node], node.Path), to);

    private Point Reach(Func<IEnumerable<Node>> candidates, string what)
    {
        Node? target = null;
        Point? drawn = null;

        // A game control that is still growing, as in a panel that pops in, is tapped once it has grown, as by a child.
        bool Grown(Node node)
        {
            if (GameControlOf(node) is not { } control || !IsDrawnSmaller(control, LeastGameControl))
            {
                return true;
            }

            var (was, now) = (drawn, DrawnSize(control));
            drawn = now;
            return was == now;
        }

        bool Found() => (target = candidates().LastOrDefault(CanTap) ?? ScrollTowards(candidates())) is not null;
        if (!Within(Patience, () => Found() && Grown(target!)))
        {
            throw Failure($"{what} cannot be tapped: {WhyNot(candidates().OrderBy(node => node.IsLive).LastOrDefault())}.");
        }

        if (GameControlOf(target!) is { } control)
        {
            CheckDrawnSize(control, LeastGameControl);
        }

        return PointOn(target!)!.Value;
    }

    private Node? GameControlOf(Node node)
    {
        var control = node.GetAbove<PointerHandler>()?.Node;
        return SceneCatalogue.Find(SceneName)?.IsGame == true && control?.IsWithin(Stage.Scene.Root) == true ? control : null;
    }

    private static Point? PointOn(Node node)
    {
        var handler = node.GetAbove<PointerHandler>();
        if (!node.IsLive || handler is Control { Interactable: false } || !Stage.Box.Grown(1).Contains(node.StageBox))
        {
            return null;
        }

        return Probes
            .Select(probe => (Point?)node.ToStage((probe.X * node.Size.X, probe.Y * node.Size.Y)))
            .FirstOrDefault(point => Pointer.HitTest(point!.Value) is { } hit && (hit.IsWithin(node) || hit == handler?.Node));
    }

    /// <summary>
    /// Turns the wheel over the list that holds a candidate. It never answers a node: the next frame looks again.
    /// </summary>
    private static Node? ScrollTowards(IEnumerable<Node> candidates)
    {
        var node = candidates.LastOrDefault(candidate => candidate.IsLive);
        for (var scroll = node?.Parent?.GetAbove<ScrollView>();
            scroll is not null;
            scroll = scroll.Node.Parent?.GetAbove<ScrollView>())
        {
            if (scroll.OffsetOf(node!) - scroll.Offset is var gap and (> 1 or < -1) && PointOn(scroll.Node) is { } point)
            {
                Pointer.Move(point);
                Pointer.Wheel(Math.Clamp(-gap / 120, -1, 1));
            }
        }

        return null;
    }

    private static string WhyNot(Node? node) => node switch
    {
        null => "there is none",
        { IsLive: false } => "it is hidden",
        _ when node.GetAbove<PointerHandler>() is Control { Interactable: false } => "it is disabled",
        _ when !Stage.Box.Grown(1).Contains(node.StageBox) => $"it is off the stage, at {node.StagePosition}",
        _ => $"the pointer stops at {Pointer.HitTest(node.StagePosition)?.Path ?? "nothing"}",
    };
}

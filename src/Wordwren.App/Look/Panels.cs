namespace Wordwren.App.Look;

/// <summary>A modal panel: <paramref name="Root"/> is shown and hidden, <paramref name="Body"/> holds its contents.</summary>
internal sealed record Dialog(Node Root, Node Body);

/// <summary>Dialogs, scrims and scrolling areas.</summary>
internal static class Panels
{
    /// <summary>Dims the whole window and stops the pointer.</summary>
    public static Node AddScrim(this Node parent, string name, Color? color = null)
    {
        var scrim = parent.AddBlocker(name);
        scrim.Add(new Box { Color = color ?? Palette.Scrim, Bleeds = true });
        return scrim;
    }

    /// <summary>Stops the pointer all over the stage, unseen.</summary>
    public static Node AddBlocker(this Node parent, string name)
    {
        var blocker = parent.AddChild(name, size: Stage.Size);
        blocker.CatchesPointer = true;
        return blocker;
    }

    /// <summary>
    /// A slab that eases in over a scrim, with a title ribbon and a close button if asked for. It starts hidden.
    /// </summary>
    public static Dialog AddDialog(this Node parent, string name, Point size, string? title = null, Action? onClose = null)
    {
        var root = parent.AddScrim(name);
        root.Hide();
        var body = root.AddSlab("Body", Point.Zero, size, radius: 52);
        body.Add(new EasesIn());
        if (title is not null)
        {
            body.AddTitle(title, (0, size.Y / 2), MathF.Min(520, size.X - 240));
        }

        if (onClose is not null)
        {
            body.AddRoundButton("Close", Icon.Close, (size / 2) - (20, 20), Palette.Wrong, onClose, size: 96);
        }

        return new Dialog(root, body);
    }

    /// <summary>
    /// A clipped, scrolling area with a scroll bar. Size its <see cref="ScrollView.Content"/> or give that a layout.
    /// </summary>
    public static ScrollView AddScroll(this Node parent, string name, Point at, Point size, Axis axis = Axis.Vertical)
    {
        var view = parent.AddChild(name, at, size);
        view.ClipsChildren = true;
        var scroll = view.Add(new ScrollView(view.AddGroup("Content"), axis));
        view.AddGroup("Bar").Add(new ScrollBar(scroll));
        return scroll;
    }

    /// <summary>A scrolling area whose content lines up the children that it is given.</summary>
    public static ScrollView AddScrollList(
        this Node parent, string name, Point at, Point size, Axis axis = Axis.Vertical, float spacing = 24, float padding = 16)
    {
        var scroll = parent.AddScroll(name, at, size, axis);
        scroll.Content.Add(new StackLayout(axis, spacing) { Padding = padding, Hugs = true });
        return scroll;
    }

    /// <summary>
    /// Makes a dialog no larger than its list needs, down to <paramref name="least"/>, so that a short list fills its
    /// panel; a long one keeps the size the dialog was made with, and scrolls. The nodes that hold the list shrink with
    /// the dialog, and what stands towards an edge of it (the title, the close button) stays at that edge. With
    /// <paramref name="narrows"/> the width follows the widest row of cards as well as the height follows the rows.
    /// </summary>
    public static void FitsList(this Dialog dialog, ScrollView list, Point least, bool narrows = false) =>
        dialog.Body.Add(new FitsContent(list, least, narrows));

    private sealed class FitsContent(ScrollView list, Point least, bool narrows) : Component
    {
        /// <summary>Room beside the widest row of cards, for the scroll bar and the edge of a slab.</summary>
        private const float Beside = 24;

        private readonly List<(Node Node, Point Size)> holders = [];
        private readonly List<(Node Node, Point At)> edges = [];
        private Point full;
        private Point view;

        protected override void OnCreated()
        {
            (full, view) = (Node.Size, list.Node.Size);
            for (var holder = list.Node; holder != Node && holder.Parent is { } parent; holder = parent)
            {
                holders.Add((holder, holder.Size));
            }

            var outer = holders[^1].Node;
            edges.AddRange(Node.Children.Where(child => child != outer).Select(child => (child, child.Position)));
        }

        protected override void OnLayout()
        {
            var wanted = new Point(narrows ? WidestRow() + (2 * Beside) : view.X, list.Content.Size.Y);
            var change = new Point(Shrink(wanted.X - view.X, least.X - full.X), Shrink(wanted.Y - view.Y, least.Y - full.Y));
            Node.Size = full + change;
            foreach (var (holder, size) in holders)
            {
                holder.Size = size + change;
            }

            foreach (var (edge, at) in edges)
            {
                edge.Position = at + (new Point(MathF.Sign(MathF.Round(at.X)) * change.X, MathF.Sign(MathF.Round(at.Y)) * change.Y) / 2);
            }

            Stage.LayoutNow(list.Node);
        }

        private static float Shrink(float wanted, float most) => MathF.Min(0, MathF.Max(wanted, most));

        private float WidestRow() => 2 * list.Content.Children.Where(card => card.Shown)
            .Select(card => MathF.Abs(card.X) + (card.Size.X / 2)).DefaultIfEmpty(0).Max();
    }

    /// <summary>Shows that there is more, and how much.</summary>
    private sealed class ScrollBar(ScrollView scroll) : Visual
    {
        private const float Thickness = 10;

        protected override void Draw(Painter painter)
        {
            if (scroll.MaxOffset < 1)
            {
                return;
            }

            var vertical = scroll.Axis == Axis.Vertical;
            var view = vertical ? Node.Size.Y : Node.Size.X;
            var length = MathF.Max(60, view * view / (view + scroll.MaxOffset));
            var along = ((scroll.Offset / scroll.MaxOffset) - 0.5f) * (view - length - Thickness);
            var thumb = vertical
                ? new Rect((Node.Box.Right - Thickness, -along), (Thickness, length))
                : new Rect((along, Node.Box.Bottom + Thickness), (length, Thickness));
            painter.RoundRect(thumb, Thickness, Palette.Ink.WithAlpha(0.25f));
        }
    }
}

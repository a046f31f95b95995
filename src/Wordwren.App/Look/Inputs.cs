/*
 * Builds form controls out of plain boxes, labels and icons. Each method makes the nodes, then
 * subscribes a handler that repaints them from the control's state, so looks are changed in that
 * handler and not by callers. Tabs and dropdowns leave their ground to SlabLook, while the
 * checkbox and the switch share AddToggle and OnColor. A dropdown's list is made separately, by
 * BuildList, on a layer that the dropdown passes in.
 */
namespace Wordwren.App.Look;

/// <summary>Fields, ticks, tabs, switches, sliders and dropdowns.</summary>
internal static class Inputs
{
    private const float RowHeight = 88;
    /// <summary>
    /// Sizes the rows and, through them, the height of the open list.
    /// </summary>
    private const float OptionHeight = 96;

    public static TextField AddField(
        this Node parent, string name, string placeholder, Point at, float width = 640, bool password = false)
    {
        var box = parent.AddBox(name, at, (width, 96), Color.White, radius: 28);
        box.BorderWidth = 5;
        // Leaves 28 units on either side, as much as the corner radius, and clips there, so a long
        // line ends inside the border.
        var view = box.Node.AddChild("View", size: (width - 56, 80));
        view.ClipsChildren = true;
        var hint = view.AddLabel("Placeholder", placeholder, Point.Zero, view.Size, color: Palette.SoftInk, align: Align.Start);
        hint.Bold = false;
        var caret = view.AddBox("Caret", Point.Zero, Point.Zero, Palette.Navigate, radius: 2);
        // Typed tags stay plain letters, and the text keeps to one line.
        var text = view.AddLabel("Text", "", Point.Zero, view.Size, TextSize.Button, align: Align.Start);
        (text.ReadsTags, text.Wraps) = (false, false);

        var field = new TextField(text, caret.Node) { Placeholder = hint, IsPassword = password };
        field.StateChanged += () =>
        {
            box.BorderColor = field.HasFocus ? Palette.Navigate : Palette.CreamEdge;
            box.Color = field.Interactable ? Color.White : Palette.Sand;
        };
        return box.Node.Add(field);
    }

    /// <summary>A tick box with its caption; the whole row takes the tap.</summary>
    public static Toggle AddCheckbox(
        this Node parent, string name, string caption, Point at, float width = 360, Action<bool>? onChange = null)
    {
        var row = parent.AddChild(name, at, (width, 72));
        // The box's centre is 30 from the row's left edge, so its 56 units start 2 units in and
        // end at 58.
        var box = row.AddBox("Box", (30 - (width / 2), 0), (56, 56), Color.White, radius: 16);
        box.BorderWidth = 5;
        var tick = box.Node.AddIcon(Icon.Check, Point.Zero, 38, Color.White);
        // Moved right by half of the 76 it gives up, so the caption starts 76 from the left edge
        // and ends at the right one.
        row.AddLabel("Text", caption, (38, 0), (width - 76, 64), 36, align: Align.Start);
        return row.AddToggle(onChange, toggle =>
        {
            tick.Shown = toggle.IsOn;
            box.Color = toggle.IsOn ? OnColor(toggle) : Color.White;
            // While on, the border takes the fill's colour and disappears into it, even under the
            // pointer.
            box.BorderColor = toggle.IsOn ? box.Color : toggle.IsHovered ? Palette.Navigate : Palette.CreamEdge;
        });
    }

    public static Toggle AddSwitch(this Node parent, string name, Point at, Action<bool>? onChange = null)
    {
        var track = parent.AddBox(name, at, (132, 72), Palette.Locked, Basics.Round);
        var knob = track.Node.AddBox("Knob", Point.Zero, (58, 58), Color.White, Basics.Round);
        return track.Node.AddToggle(onChange, toggle =>
        {
            track.Color = toggle.IsOn ? OnColor(toggle) : Palette.Locked;
            // At 30 off centre the knob of 58 ends 7 units short of the track's end, the same gap
            // as above and below it.
            knob.Node.X = toggle.IsOn ? 30 : -30;
        });
    }

    /// <summary>A cream slab that turns purple while it is on: a tab in a group, a chip without one.</summary>
    public static Toggle AddTab(
        this Node parent, string name, string caption, Point at, ToggleGroup? group,
        Action<bool>? onChange = null, Point? size = null)
    {
        // The toggle has to be on its node first, because SlabLook builds its boxes under the
        // control's node.
        var tab = parent.AddChild(name, at, size ?? (260, RowHeight)).Add(new Toggle(onChange) { Group = group });
        var look = tab.Node.Add(new SlabLook(tab, Color.White, radius: 30));
        var label = tab.Face().AddLabel("Text", caption, Point.Zero, tab.Node.Size - (24, 8));
        tab.StateChanged += () =>
        {
            // The purple weighs about 123 in Palette.TextOn, under its limit of 170, so the
            // caption turns white; on white it is ink.
            look.Color = tab.IsOn ? Palette.Title : Color.White;
            label.Color = Palette.TextOn(look.Color);
        };
        return tab;
    }

    public static Slider AddSlider(
        this Node parent, string name, Point at, float width, float min = 0, float max = 1, float step = 0)
    {
        var node = parent.AddChild(name, at, (width, 72));
        var bar = node.AddProgressBar("Track", Point.Zero, (width - 72, 24), Palette.Navigate);
        var knob = node.AddSlab("Knob", (0, 3), (60, 60), Palette.Navigate, Basics.Round);
        knob.Get<Box>()!.EdgeDepth = 6;
        var slider = new Slider { Min = min, Max = max, Step = step };
        slider.StateChanged += () =>
        {
            bar.Fill = slider.Share;
            // Share 0.5 puts the knob in the middle, 0 and 1 half the travel to either side.
            knob.X = (slider.Share - 0.5f) * slider.Travel;
            knob.Scale = slider.IsPressed || slider.IsHovered ? 1.1f : 1;
            node.Alpha = slider.Interactable ? 1 : 0.5f;
        };
        return node.Add(slider);
    }

    public static Dropdown AddDropdown(this Node parent, string name, Point at, float width = 520)
    {
        var dropdown = parent.AddChild(name, at, (width, 96)).Add(new Dropdown(BuildList));
        dropdown.Node.Add(new SlabLook(dropdown, Color.White, radius: 28));
        // The caption stops 83 short of the right edge, which leaves the arrow its room.
        var label = AddOption(dropdown.Face(), "", (-28, 0), width - 110);
        dropdown.Face().AddIcon(Icon.Down, ((width / 2) - 52, 0), 40, Palette.Navigate);
        dropdown.StateChanged += () => label.Text = dropdown.Chosen;
        return dropdown;
    }

    private static void BuildList(Dropdown dropdown, Node layer)
    {
        // In stage coordinates, because the list hangs on another layer than its dropdown.
        var owner = dropdown.Node.StageBox;
        // Three options give 312 units, five or more 456: the half row at the end shows that there
        // is more to scroll to. The extra 24 is the margin around the rows.
        var size = new Point(owner.Size.X, (MathF.Min(dropdown.Options.Count, 4.5f) * OptionHeight) + 24);
        var below = owner.Bottom - 16 - (size.Y / 2);
        // Y grows upwards. An owner whose bottom is at 7 puts a list of 312 at a centre of -165,
        // with its lower edge at -321; if that edge is not above the stage's bottom, the list goes
        // above the owner instead.
        var y = below - (size.Y / 2) > Stage.Box.Bottom ? below : owner.Top + 16 + (size.Y / 2);
        var rows = layer.AddSlab("List", (owner.Centre.X, y), size, Color.White, radius: 28)
            .AddScrollList("Options", Point.Zero, size - (24, 24), spacing: 0, padding: 0).Content;
        foreach (var (index, option) in dropdown.Options.Index())
        {
            var row = rows.AddBox($"Option{index}", Point.Zero, (size.X - 48, OptionHeight), Color.Clear, radius: 20);
            AddOption(row.Node, option, Point.Zero, size.X - 80);
            // Chosen by index, so two options with the same text stay distinct.
            var button = row.Node.Add(new Button(() => dropdown.Choose(index)));
            button.StateChanged += () => row.Color = button.IsHovered ? Palette.Sand : Color.Clear;
        }
    }

    private static Label AddOption(Node parent, string text, Point at, float width)
    {
        var label = parent.AddName("Text", at, (width, 60), TextSize.Body, align: Align.Start);
        label.Text = text;
        return label;
    }

    private static Toggle AddToggle(this Node node, Action<bool>? onChange, Action<Toggle> show)
    {
        var toggle = new Toggle(onChange);
        // Subscribed before the toggle joins its node, so that no change of state from then on
        // goes undrawn.
        toggle.StateChanged += () => show(toggle);
        return node.Add(toggle);
    }

    private static Color OnColor(Toggle toggle) => toggle.Interactable ? Palette.Go : Palette.Locked;
}

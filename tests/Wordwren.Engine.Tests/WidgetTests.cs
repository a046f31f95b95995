/*
 * Drives the widgets the way a player does, with taps, drags and keys sent through the Rig:
 * buttons, toggles, scroll views, text fields, lists and layouts. Handlers add to the list of
 * calls, so a test can check what ran, in which order and what stayed silent. Nodes are placed
 * around the origin in the middle of the stage, and a later sibling lies on top of an earlier one,
 * which decides what a pointer hits.
 */
namespace Wordwren.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Rig game = Rig.Blank();
    private readonly List<string> calls = [];

    private static Node Root => Stage.Scene.Root;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADragReleasesBeforeItEndsNeverClicksAndEntersWhatLiesUnderIt()
    {
        var house = Root.AddChild("House", (400, 0), (300, 300));
        // Only the Door inside catches the pointer, so this also shows that entering a child
        // counts as entering its parent.
        house.Add(new PointerArea { Entered = () => calls.Add("in house") });
        house.AddChild("Door", size: (100, 100)).CatchesPointer = true;
        var sticker = Root.AddChild("Sticker", size: (100, 100));
        // The sticker follows the pointer and would always be what lies under it. Letting the
        // pointer through from the start of the drag allows the house to be entered and the Door
        // to be reported at the end.
        sticker.Add(new PointerArea
        {
            DragBegan = () => sticker.PassesPointer = true,
            Dragged = () => sticker.StagePosition = Pointer.Position,
            Released = () => calls.Add("up"),
            Clicked = () => calls.Add("click"),
            DragEnded = () => calls.Add("end over " + Pointer.Over?.Name),
        });

        game.Drag(sticker, house);

        Assert.Equal(["in house", "up", "end over Door"], calls);
    }

    [Fact]
    public void NothingStaysHoveredWhenThePointerLeavesTheWindow()
    {
        var button = Root.AddChild("Button", size: (100, 100)).Add(new Button());
        game.Tap(button);
        Assert.True(button.IsHovered);

        // The button learns of this in the next frame, hence the step before the check.
        Pointer.Leave();
        game.Step();
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void TheLatestWayOfScrollingEndsTheOneBefore()
    {
        var view = Root.AddChild("View", size: (400, 400));
        var scroll = view.Add(new ScrollView(view.AddChild("Content", size: (400, 5000)), Axis.Vertical));
        scroll.GlideTo(4000, seconds: 2);
        scroll.GlideTo(1000, seconds: 0.5f);
        // Longer than the first glide's 2 s, so if that one were still alive it would show in the
        // offset. The content is 5000 high in a view of 400, so 4000 is within reach.
        game.Wait(3);
        Assert.Equal(1000, scroll.Offset);

        scroll.GlideTo(4000, seconds: 2);
        scroll.Offset = 200;
        game.Wait(3);
        Assert.Equal(200, scroll.Offset);
    }

    [Fact]
    public void TheScenesHandlerSurvivesClearingAndADisabledButtonIgnoresTaps()
    {
        var button = Root.AddChild("Button", size: (100, 100)).Add(new Button(() => calls.Add("bound")));
        button.Clicked += () => calls.Add("old");
        // Replaces the handler added with += but leaves the one given to the constructor.
        button.SetHandler(() => calls.Add("new"));
        game.Tap(button);
        button.Interactable = false;
        // Taps by position, because the Rig refuses to tap a disabled button by name or reference.
        game.TapAt(Point.Zero);

        Assert.Equal(["bound", "new"], calls);
    }

    [Fact]
    public void ATogglesHandlerRunsAtOnceAndOnlyOnAChange()
    {
        ToggleGroup group = new();
        var a = Root.AddChild("A", size: (100, 100)).Add(new Toggle(on => calls.Add($"a {on}")) { Group = group });
        var b = Root.AddChild("B", (200, 0), (100, 100)).Add(new Toggle(on => calls.Add($"b {on}")) { Group = group });

        a.IsOn = true;
        a.IsOn = true;
        // Switching b on switches a off first. The second tap on b changes nothing, so a tap
        // cannot leave the group without a choice.
        game.Tap(b);
        game.Tap(b);

        Assert.Equal(["a True", "a False", "b True"], calls);
    }

    [Fact]
    public void AFieldTakesComposedAndPastedTextAndTabSkipsCoveredFields()
    {
        // Added before the scrim and so beneath it, while the next two lie above it. Tab must go
        // round those two only.
        AddField("Covered", 200);
        Root.AddChild("Scrim", size: Stage.Size).CatchesPointer = true;
        var (first, second) = (AddField("First", 0), AddField("Second", -200));

        game.Type("First", "a");
        Keyboard.Compose("xiao");
        game.Press(Key.Backspace);
        // Composed text is shown but is not yet part of Text, and Backspace belongs to the
        // composition, so the "a" survives.
        Assert.Equal(("a", "axiao"), (first.Text, game.TextOf("First")));
        Keyboard.Type("小");
        game.Window.Clipboard = "<b>\n";
        // Puts the caret between "a" and "小", where the paste goes in without its line break.
        game.Press(Key.Left);
        game.Press(Key.Control, Key.V);
        Assert.Equal("a<b>小", first.Text);

        game.Press(Key.Tab);
        Assert.True(second.HasFocus);
        game.Press(Key.Tab);
        Assert.True(first.HasFocus);
        // A tap on an empty place takes the focus away, and the window stops typing.
        game.TapAt((900, 500));
        Assert.False(game.Window.IsTyping);
    }

    [Fact]
    public void ALongListKeepsFewRowsAndADragScrollsInPlaceOfClicking()
    {
        var view = Root.AddChild("View", size: (400, 400));
        view.ClipsChildren = true;
        var scroll = view.Add(new ScrollView(view.AddChild("Content", size: (400, 0)), Axis.Vertical));
        var list = view.Add(new RecyclingList(scroll, (parent, index) =>
            parent.AddChild($"Row{index}", size: (400, 100)).Add(new Button(() => calls.Add($"row {index}"))).Node));
        list.Count = 1000;
        list.ScrollTo(500);
        game.Step();

        // Moves the content up by 200, two rows. Row 500 was at the top, so row 502 now fills y
        // from 100 to 200 and takes the tap at 150. The drag began on a row's button and must not
        // click it.
        game.DragBetween((0, -150), () => (0, 50));
        game.Wait(1);
        game.TapAt((0, 150));
        // Above the view, whose top edge is at 200. Rows kept there are clipped and must not
        // react.
        game.TapAt((0, 250));

        Assert.Equal(["row 502"], calls);
        // Four rows fill the view; the rest of the range leaves room for spares, far from the 1000
        // counted.
        Assert.InRange(scroll.Content.Children.Count, 4, 12);
    }

    [Fact]
    public void LayoutsSkipHiddenChildrenAndWrap()
    {
        var grid = Root.AddChild("Grid", size: (250, 0));
        grid.Add(new FlowLayout((10, 20)) { Hugs = true, Align = Align.Start });
        var cells = Enumerable.Range(0, 4).Select(i => grid.AddChild($"{i}", size: (100, 50))).ToList();
        cells[1].Hide();
        game.Step();

        // Two cells and a gap take 210 of the 250, a third would need 320 and wraps. Two rows of
        // 50 and the gap of 20 make 120.
        Assert.Equal(120, grid.Size.Y);
        // The left edge is at -125, so the first centre is at -75 and the next 110 further on. The
        // rows are 70 apart around the middle.
        Assert.Equal<Point>([(-75, 35), (35, 35), (-75, -35)], cells.Where(cell => cell.Shown).Select(cell => cell.Position));
    }

    private static TextField AddField(string name, float y)
    {
        var node = Root.AddChild(name, (0, y), (400, 80));
        // The label does not read tags, so typed or pasted markup such as "<b>" stays visible as
        // text.
        return node.Add(
            new TextField(
                node.AddChild("Text").Add(new Label { Align = Align.Start, ReadsTags = false }), node.AddChild("Caret")));
    }
}

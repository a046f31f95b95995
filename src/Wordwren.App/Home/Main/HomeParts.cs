namespace Wordwren.App.Home;

/// <summary>Pieces that the screens of both shells are made of.</summary>
internal static class HomeParts
{
    /// <summary>A round portrait; a panda until the pupil's own is set.</summary>
    public static Image AddAvatar(this Node parent, Point at, float size)
    {
        var frame = parent.AddBox("Avatar", at, (size, size), Palette.Star.Lighter(0.55f), Basics.Round).Node;
        (frame.ClipsChildren, frame.ClipRadius) = (true, size / 2);
        var portrait = frame.AddEmoji("panda", Point.Zero, size);
        portrait.Fit = Fit.Cover;
        return portrait;
    }

    /// <summary>The pupil's portrait and name, on a button in the top left corner.</summary>
    public static (Image Portrait, Label Name) AddPupil(this Node parent, Action onClick)
    {
        var face = parent.AddSlabButton("Pupil", (-740, 456), (370, 116), Palette.Cream, onClick, Basics.Round).Face();
        return (face.AddAvatar((-126, 0), 92), face.AddName("UserName", (48, 0), (220, 70), TextSize.Button));
    }

    /// <summary>The wren with a speech bubble to its right; answers the bubble's text.</summary>
    public static Label AddWrenSaying(this Node parent, string text, Point at, float wrenSize, Point bubbleSize)
    {
        var group = parent.AddChild("WrenSays", at);
        group.AddImage("Wren", Art.Wren, Point.Zero, (wrenSize, wrenSize));
        var left = (wrenSize / 2) + 36;
        var color = Palette.Star.Lighter(0.7f);
        group.AddTail((left + 4, wrenSize * 0.08f), 44, color);
        return group.AddBox("Bubble", (left + (bubbleSize.X / 2), wrenSize * 0.08f), bubbleSize, color).Node
            .AddLabel("Text", text, Point.Zero, bubbleSize - (32, 12));
    }

    /// <summary>A row that stands in the middle while it fits and scrolls when it does not; answers the row.</summary>
    public static Node AddCentredRow(this Node parent, string name, Point at, Point size, float spacing)
    {
        var content = parent.AddScroll(name, at, size, Axis.Horizontal).Content;
        var row = content.AddGroup("Row");
        row.Add(new StackLayout(Axis.Horizontal, spacing) { Padding = 24, Hugs = true });
        content.Add(new AsWideAs(row, size.X));
        return row;
    }

    /// <summary>Cards in rows, which scroll when there are many.</summary>
    public static ScrollView AddUnitGrid(this Node parent, string name, Point at, Point size)
    {
        var grid = parent.AddScroll(name, at, size);
        grid.Content.Add(new FlowLayout((32, 32)) { Hugs = true, Padding = 20, Align = Align.Centre });
        return grid;
    }

    private sealed class AsWideAs(Node row, float least) : Component
    {
        protected override void OnLayout() => Node.Size = (MathF.Max(least, row.Size.X), Node.Size.Y);
    }
}

namespace Wordwren.App.Look;

/// <summary>The wren and the pupil, as screens show them.</summary>
internal static class Characters
{
    public static Image AddWren(this Node parent, Point at, float size) => parent.AddImage("Wren", Art.Wren, at, (size, size));

    /// <summary>The wren with a speech bubble to its right; answers the bubble's text.</summary>
    public static Label AddWrenSaying(this Node parent, string text, Point at, float wrenSize, Point bubbleSize)
    {
        var group = parent.AddChild("WrenSays", at);
        group.AddWren(Point.Zero, wrenSize);
        var left = (wrenSize / 2) + 36;
        var color = Palette.Star.Lighter(0.7f);
        group.AddTail((left + 4, wrenSize * 0.08f), 44, color);
        return group.AddBox("Bubble", (left + (bubbleSize.X / 2), wrenSize * 0.08f), bubbleSize, color).Node
            .AddLabel("Text", text, Point.Zero, bubbleSize - (32, 12));
    }

    /// <summary>A round portrait; a panda until the pupil's own is set.</summary>
    public static Image AddAvatar(this Node parent, Point at, float size)
    {
        var frame = parent.AddBox("Avatar", at, (size, size), Palette.Star.Lighter(0.55f), Basics.Round).Node;
        (frame.ClipsChildren, frame.ClipRadius) = (true, size / 2);
        var portrait = frame.AddEmoji("panda", Point.Zero, size);
        portrait.Fit = Fit.Cover;
        return portrait;
    }
}

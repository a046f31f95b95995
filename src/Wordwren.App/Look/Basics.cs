namespace Wordwren.App.Look;

/// <summary>Pictures, text and slabs. Like the rest of the kit, each call adds a last child and answers its component.</summary>
internal static class Basics
{
    public const float SlabRadius = 36;
    public const float SlabDepth = 10;

    /// <summary>A radius that makes any box a pill or a circle.</summary>
    public const float Round = 999;

    /// <summary>An empty node of its parent's size, to show, hide or move things together.</summary>
    public static Node AddGroup(this Node parent, string name) => parent.AddChild(name, size: parent.Size);

    public static Image AddImage(this Node parent, string name, Picture? picture, Point at, Point size) =>
        parent.AddChild(name, at, size).Add(new Image { Picture = picture });

    public static Image AddEmoji(this Node parent, string emoji, Point at, float size) =>
        parent.AddImage(emoji, Art.Emoji(emoji), at, (size, size));

    public static Image AddIcon(this Node parent, Icon icon, Point at, float size, Color color) =>
        parent.AddChild("Icon", at, (size, size)).Add(new Image { Picture = Art.Of(icon), Tint = color });

    /// <summary>
    /// Bold text, in ink unless a colour is given. Its box must be 1.25 times the font size high for each line.
    /// </summary>
    public static Label AddLabel(
        this Node parent, string name, string text, Point at, Point size,
        float fontSize = TextSize.Body, Color? color = null, Align align = Align.Centre) =>
        parent.AddChild(name, at, size).Add(new Label
        {
            Text = text,
            FontSize = fontSize,
            MinFontSize = TextSize.Least,
            Color = color ?? Palette.Ink,
            Align = align,
            Bold = true,
        });

    /// <summary>A label for text of any length that a person wrote: it reads no tags and cuts what does not fit.</summary>
    public static Label AddName(
        this Node parent, string name, Point at, Point size, float fontSize, Color? color = null, Align align = Align.Centre)
    {
        var label = parent.AddLabel(name, "", at, size, fontSize, color, align);
        (label.ReadsTags, label.Truncates) = (false, true);
        return label;
    }

    /// <summary>A flat rounded box that the pointer goes through.</summary>
    public static Box AddBox(this Node parent, string name, Point at, Point size, Color color, float radius = SlabRadius) =>
        parent.AddChild(name, at, size).Add(new Box { Color = color, Radius = radius });

    /// <summary>A cream (or coloured) slab with a darker lower edge. It stops the pointer.</summary>
    public static Node AddSlab(
        this Node parent, string name, Point at, Point size, Color? color = null, float radius = SlabRadius)
    {
        var box = parent.AddBox(name, at, size, color ?? Palette.Cream, radius);
        box.EdgeColor = Palette.EdgeOf(box.Color);
        box.EdgeDepth = SlabDepth;
        box.Node.CatchesPointer = true;
        return box.Node;
    }

    /// <summary>A small round slab with a picture and a figure, such as the star total.</summary>
    public static Label AddCounter(this Node parent, string name, string emoji, Point at, float width = 230)
    {
        var pill = parent.AddSlab(name, at, (width, 84), radius: Round);
        pill.AddEmoji(emoji, (52 - (width / 2), 0), 62);
        return pill.AddLabel("Text", "", (34, 0), (width - 110, 64), TextSize.Button);
    }

    /// <summary>A screen's or panel's name on a purple ribbon.</summary>
    public static Label AddTitle(this Node parent, string text, Point at, float width = 520) =>
        parent.AddSlab("Title", at, (width, 100), Palette.Title, radius: 32)
            .AddLabel("Text", text, Point.Zero, (width - 48, 84), TextSize.Title, Color.White);

    /// <summary>A green tick or a red cross, so that right and wrong differ by shape too.</summary>
    public static Node AddMark(this Node parent, bool right, Point at, float size = 80)
    {
        var mark = parent.AddSlab(right ? "Right" : "Wrong", at, (size, size), right ? Palette.Go : Palette.Wrong, Round);
        mark.Get<Box>()!.EdgeDepth = size / 14;
        mark.CatchesPointer = false;
        mark.AddIcon(right ? Icon.Check : Icon.Close, Point.Zero, size * 0.6f, Color.White);
        mark.Add(new EasesIn());
        return mark;
    }

    /// <summary>The point of a speech bubble: a square on its corner, of which the bubble hides one half.</summary>
    public static Box AddTail(this Node parent, Point at, float size, Color color)
    {
        var tail = parent.AddBox("Tail", at, (size, size), color, radius: size / 6);
        tail.Node.Angle = 45;
        return tail;
    }

    /// <summary>A track with a bar in it; set the answer's <see cref="Box.Fill"/>.</summary>
    public static Box AddProgressBar(this Node parent, string name, Point at, Point size, Color? color = null)
    {
        var bar = parent.AddBox(name, at, size, Palette.Sand, Round).Node
            .AddBox("Fill", Point.Zero, size, color ?? Palette.Go, Round);
        bar.Fill = 0;
        return bar;
    }

    /// <summary>A still row of stars, so many of them earned.</summary>
    public static Node AddStars(this Node parent, int earned, Point at, float starSize = 48, int count = 5)
    {
        var row = parent.AddChild("Stars", at, (starSize * 1.1f * count, starSize));
        for (var i = 0; i < count; i++)
        {
            row.AddIcon(Icon.Star, ((i - ((count - 1) / 2f)) * starSize * 1.1f, 0), starSize, Palette.Sand);
        }

        row.SetStar(earned);
        return row;
    }

    /// <summary>Lights the first stars of a row made by <see cref="AddStars"/>.</summary>
    public static void SetStar(this Node stars, int earned)
    {
        foreach (var (index, star) in stars.AllBelow<Image>().Index())
        {
            star.Tint = index < earned ? Palette.Star : Palette.Sand;
        }
    }
}

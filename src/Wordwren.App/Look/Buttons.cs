namespace Wordwren.App.Look;

/// <summary>
/// Buttons: a face on a darker edge, which sinks when pressed, lifts under the pointer and greys when disabled.
/// </summary>
internal static class Buttons
{
    /// <summary>The least size of a control in a game.</summary>
    public const float Height = 104;

    public static Button AddButton(
        this Node parent, string name, string caption, Point at, Color color, Action? onClick = null, Point? size = null)
    {
        var button = parent.AddSlabButton(name, at, size ?? (320, Height), color, onClick, radius: 34);
        var face = button.Face();
        face.AddLabel("Text", caption, Point.Zero, face.Size - (32, 8), TextSize.Button, Palette.TextOn(color));
        return button;
    }

    public static Button AddRoundButton(
        this Node parent, string name, Icon icon, Point at, Color color, Action? onClick = null, float size = Height)
    {
        var button = parent.AddSlabButton(name, at, (size, size), color, onClick, Basics.Round);
        button.Face().AddIcon(icon, Point.Zero, size * 0.56f, Palette.TextOn(color));
        return button;
    }

    /// <summary>The blue way back, in the top left corner of a stage-sized parent.</summary>
    public static Button AddBackButton(this Node parent, Action onClick) =>
        parent.AddRoundButton("Back", Icon.Back, (-870, 462), Palette.Navigate, onClick);

    /// <summary>A cream tile with a picture over a caption.</summary>
    public static Button AddTile(
        this Node parent, string name, Picture? picture, string caption, Point at, Action? onClick = null, Point? size = null)
    {
        var button = parent.AddSlabButton(name, at, size ?? (220, 170), Palette.Cream, onClick);
        var face = button.Face();
        face.AddImage("Picture", picture, (0, 26), face.Size - (40, 84));
        face.AddLabel("Text", caption, (0, 36 - (face.Size.Y / 2)), (face.Size.X - 20, 54));
        return button;
    }

    /// <summary>A blank button; put what it shows on its <see cref="Face"/>.</summary>
    public static Button AddSlabButton(
        this Node parent, string name, Point at, Point size, Color color,
        Action? onClick = null, float radius = Basics.SlabRadius)
    {
        var button = parent.AddChild(name, at, size).Add(new Button(onClick));
        button.Node.Add(new SlabLook(button, color, radius));
        return button;
    }

    /// <summary>Makes any node (an actor, a picture, a line of text) a button that swells a little under the pointer.</summary>
    /// <param name="swelling">The part that swells, when it should not be the node itself, whose scale a game may tween.</param>
    public static Button MakeButton(this Node node, Action? onClick = null, Node? swelling = null)
    {
        var button = node.Add(new Button(onClick));
        var last = 1f;
        button.StateChanged += () =>
        {
            var scale = !button.Interactable ? 1 : button.IsPressed ? 0.96f : button.IsHovered ? 1.04f : 1;
            (swelling ?? node).Stretch *= scale / last;
            last = scale;
        };
        return button;
    }

    /// <summary>The part of a slab control that moves and carries its picture and text.</summary>
    public static Node Face(this Control control) => control.Node.Find("Face")!;

    public static void Recolor(this Control control, Color color) => control.Node.Get<SlabLook>()!.Color = color;

    /// <summary>A tab made of a slab button: purple while it is the one chosen, cream like the other tabs otherwise.</summary>
    public static void ShowChosen(this Control tab, bool chosen)
    {
        tab.Recolor(chosen ? Palette.Title : Color.White);
        tab.Face().GetBelow<Label>()!.Color = Palette.TextOn(chosen ? Palette.Title : Color.White);
    }
}

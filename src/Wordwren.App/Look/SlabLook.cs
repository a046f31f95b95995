/*
 * Draws a control as two boxes of the same size: an edge that stays put, SlabDepth lower, and a
 * face that moves over it. The control must already be on its node. ShowState repaints both
 * whenever the state or the colour changes.
 */
namespace Wordwren.App.Look;

/// <summary>Shows a control's state as a face that rides on an edge.</summary>
internal sealed class SlabLook : Component
{
    private const float Lift = 4;

    private readonly Control control;
    private readonly Box edge;
    private readonly Box face;
    private Color color;

    public SlabLook(Control control, Color color, float radius)
    {
        this.control = control;
        this.color = color;
        edge = control.Node.AddBox("Edge", (0, -Basics.SlabDepth), control.Node.Size, color, radius);
        face = control.Node.AddBox("Face", Point.Zero, control.Node.Size, color, radius);
        control.StateChanged += ShowState;
        ShowState();
    }

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            ShowState();
        }
    }

    protected override void OnLayout() => edge.Node.Size = face.Node.Size = Node.Size;

    private void ShowState()
    {
        var usable = control.Interactable;
        // A locked slab under ink text is lightened, so that the text still stands out; one under
        // white text keeps the full grey.
        var shade = usable ? color : Palette.Locked.Lighter(Palette.TextOn(color) == Palette.Ink ? 0.55f : 0);
        edge.Color = Palette.EdgeOf(shade);
        face.Color = usable && control.IsHovered ? shade.Lighter(0.08f) : shade;
        // Pressed wins over hovered, and stops 2 units above the edge.
        face.Node.Y = !usable ? 0 : control.IsPressed ? 2 - Basics.SlabDepth : control.IsHovered ? Lift : 0;
    }
}

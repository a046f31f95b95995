namespace Wordwren.Engine.Widgets;

/// <summary>A value chosen by pressing or dragging along the node's width.</summary>
public sealed class Slider : Control
{
    private float value;

    public event Action<float>? Changed;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>Above 0, the value is a multiple of this.</summary>
    public float Step { get; init; }

    public float Value
    {
        get => value;
        set
        {
            if (SetQuietly(value))
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    /// <summary>How far along the value is, from 0 to 1.</summary>
    public float Share => Math.Clamp((value - Min) / (Max - Min), 0, 1);

    /// <summary>The length that the knob's centre travels; a round knob stays inside the box.</summary>
    public float Travel => Node.Size.X - Node.Size.Y;

    protected internal override bool TakesDrags => true;

    /// <summary>Shows a value without telling the handlers, and answers whether it differs.</summary>
    public bool SetQuietly(float wanted) =>
        Change(ref value, Math.Clamp(Step > 0 ? MathF.Round(wanted / Step) * Step : wanted, Min, Max));

    protected internal override void OnPointerDown()
    {
        base.OnPointerDown();
        OnDrag();
    }

    protected internal override void OnDrag()
    {
        if (Interactable)
        {
            Value = float.Lerp(Min, Max, (Node.FromStage(Pointer.Position).X / Travel) + 0.5f);
        }
    }
}

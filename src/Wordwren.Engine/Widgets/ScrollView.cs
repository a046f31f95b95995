namespace Wordwren.Engine.Widgets;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A window on a larger child that is moved by dragging, flicking or the wheel.</summary>
public sealed class ScrollView(Node content, Axis axis) : PointerHandler
{
    private const float WheelStep = 120;

    /// <summary>The share of a flick's speed that is left after a second.</summary>
    private const float Glide = 0.02f;

    private float offset;
    private float speed;
    private float offsetAtPress;
    private float offsetLastFrame;
    private Tween? glide;

    public Node Content => content;

    public Axis Axis => axis;

    public bool IsDragged { get; private set; }

    /// <summary>How far the content has moved from its left or top end. Setting it ends a glide.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            // The content may have just been filled.
            Stage.LayoutNow(content);
            Halt();
            MoveTo(value);
        }
    }

    public float MaxOffset => MathF.Max(0, Along(content.Size) - Along(Node.Size));

    protected internal override bool TakesDrags => MaxOffset > 0;

    /// <summary>The offset that brings a node of the content to the middle of the view, as far as the content allows.</summary>
    public float OffsetOf(Node item)
    {
        Stage.LayoutNow(content);
        var fromStart = Forward(content.FromStage(item.StagePosition)) + (Along(content.Size) / 2);
        return Math.Clamp(fromStart - (Along(Node.Size) / 2), 0, MaxOffset);
    }

    public Tween GlideTo(float target, float seconds)
    {
        Halt();
        return glide = Node.Between(() => offset, target, seconds, MoveTo).Unscaled();
    }

    protected internal override void OnBeginDrag()
    {
        Halt();
        (IsDragged, offsetAtPress, offsetLastFrame) = (true, offset, offset);
    }

    protected internal override void OnDrag() =>
        MoveTo(offsetAtPress - Forward(Node.FromStage(Pointer.Position) - Node.FromStage(Pointer.PressPosition)));

    protected internal override void OnEndDrag() => IsDragged = false;

    protected internal override bool OnWheel(float notches)
    {
        Offset -= notches * WheelStep;
        return MaxOffset > 0;
    }

    protected internal override void OnFrame()
    {
        var seconds = MathF.Max(Clock.UnscaledDeltaTime, 0.001f);
        if (IsDragged)
        {
            speed = float.Lerp(speed, (offset - offsetLastFrame) / seconds, 0.5f);
            offsetLastFrame = offset;
        }
        else if (MathF.Abs(speed) > 20)
        {
            speed *= MathF.Pow(Glide, seconds);
            MoveTo(offset + (speed * seconds));
        }
    }

    protected internal override void OnLayout() => MoveTo(offset);

    protected override void OnDisabled() => (IsDragged, speed) = (false, 0);

    /// <summary>Ends a flick or a glide, which would fight whatever moves the content next.</summary>
    private void Halt()
    {
        speed = 0;
        glide?.Stop();
    }

    private float Along(Point size) => axis == Axis.Horizontal ? size.X : size.Y;

    /// <summary>A direction's part along the reading order: rightwards or downwards.</summary>
    private float Forward(Point direction) => axis == Axis.Horizontal ? direction.X : -direction.Y;

    private void MoveTo(float wanted)
    {
        offset = Math.Clamp(wanted, 0, MaxOffset);
        var shift = ((Along(content.Size) - Along(Node.Size)) / 2) - offset;
        content.Position = axis == Axis.Horizontal ? (shift, content.Y) : (content.X, -shift);
    }
}

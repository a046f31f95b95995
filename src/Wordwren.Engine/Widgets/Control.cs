/*
 * Turns pointer callbacks into hovered and pressed flags and raises one event whenever a flag or
 * another value set through Change differs. The event carries no data, so listeners read the
 * properties.
 */
namespace Wordwren.Engine.Widgets;

/// <summary>Something to press. It only keeps its state; a look listens to <see cref="StateChanged"/> and shows it.</summary>
public abstract class Control : PointerHandler
{
    public event Action? StateChanged;

    public bool Interactable { get; set => Change(ref field, value); } = true;

    public bool IsHovered { get; private set => Change(ref field, value); }

    public bool IsPressed { get; private set => Change(ref field, value); }

    protected internal override void OnPointerEnter() => IsHovered = true;

    protected internal override void OnPointerExit() => IsHovered = false;

    protected internal override void OnPointerDown() => IsPressed = Interactable;

    protected internal override void OnPointerUp() => IsPressed = false;

    /// <summary>
    /// Raised without a change, so that a look can catch up on being enabled.
    /// </summary>
    protected override void OnEnabled() => StateChanged?.Invoke();

    protected override void OnDisabled() => IsHovered = IsPressed = false;

    private protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
        {
            return false;
        }

        // Stored before the event, so that handlers read the new value. The result lets a caller
        // such as Dropdown.Index raise its own event only on a real change.
        slot = value;
        StateChanged?.Invoke();
        return true;
    }
}

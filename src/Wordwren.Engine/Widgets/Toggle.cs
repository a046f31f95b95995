namespace Wordwren.Engine.Widgets;

/// <summary>On or off. Setting it from code tells the handlers at once, and only when it changes.</summary>
/// <param name="bound">The scene's own handler, which clearing the others leaves in place.</param>
public sealed class Toggle(Action<bool>? bound = null) : Control
{
    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    /// <summary>Of a group's toggles at most one is on, and a tap cannot turn that one off.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public void SetHandler(Action<bool>? handler) => Changed = handler;

    /// <summary>Shows a value without telling the handlers.</summary>
    public void SetQuietly(bool on) => Set(on, notify: false);

    protected internal override void OnClick()
    {
        if (Interactable)
        {
            IsOn = Group is not null || !IsOn;
        }
    }

    protected override void OnDestroyed() => Group = null;

    private void Set(bool on, bool notify)
    {
        if (!Change(ref isOn, on))
        {
            return;
        }

        foreach (var other in on ? Group?.Members.FindAll(member => member != this) ?? [] : [])
        {
            other.Set(false, notify);
        }

        if (notify)
        {
            bound?.Invoke(on);
            Changed?.Invoke(on);
        }
    }
}

/// <summary>Toggles that exclude each other.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}

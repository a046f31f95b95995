namespace Wordwren.Engine.Input;

/// <summary>The keys that mean something apart from the text they type.</summary>
public enum Key
{
    /// <summary>Escape on a desktop.</summary>
    Back,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Shift,
    Control,
    F11,
    A,
    C,
    V,
    X,

    /// <summary>Any key not named here.</summary>
    Other,
}

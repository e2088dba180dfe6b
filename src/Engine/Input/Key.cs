namespace Engine.Input;

/// <summary>The keys the game reads; Back is the phone's back button (Escape on the desktop).</summary>
public enum Key
{
    Back,
    Enter,
    Space,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    LeftShift,
    LeftControl,

    /// <summary>Letter keys for the text shortcuts: select all, copy, paste.</summary>
    A,
    C,
    V,
}

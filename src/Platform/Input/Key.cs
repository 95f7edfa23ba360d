namespace Brakka.Platform.Input;

/// <summary>The keys the game reads; the host maps its keyboard onto them.</summary>
public enum Key
{
    Escape,
    Return,
    KeypadEnter,
    Backspace,
    Delete,
    Tab,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    D,
    W,
    J,
    X,
}

namespace Korvell.Platform.Input;

/// <summary>The keys that the game listens to. Typed text arrives apart from them.</summary>
public enum Key
{
    A,
    C,
    D,
    E,
    Q,
    R,
    S,
    T,
    W,
    Left,
    Right,
    Up,
    Down,
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Home,
    End,
    Control,
}

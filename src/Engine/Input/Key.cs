namespace Engine.Input;

/// <summary>The keys the game and its hosts read.</summary>
public enum Key
{
    None = 0,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    W,
    S,
    F,
    R,
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Tab,
    Home,
    End,
    F1,
    F12,
}

namespace Fennox.Engine.Input;

/// <summary>The keys that mean something to the game; all others arrive as <see cref="Other"/>.</summary>
public enum Key
{
    Other,
    W,
    A,
    S,
    D,
    E,
    F,
    G,
    H,
    Q,
    R,
    T,
    Y,
    Up,
    Down,
    Left,
    Right,
    Enter,
    Escape,
    Backspace,
    Delete,
    Home,
    End,

    /// <summary>Stands for three fingers on the screen while it is held.</summary>
    F3,
}

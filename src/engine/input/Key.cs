namespace Vellmarch.Engine;

/// <summary>The keys that anything listens for. Typed characters arrive as text.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Space,
    R,
}

namespace Kestrun.Touch;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Space,
    Left,
    Right,
    Up,
    Down,
}

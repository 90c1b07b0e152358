namespace Nursery.Platform.Input;

/// <summary>The keys a text field answers besides the characters typed.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}

namespace Nursery.Platform.Input;

/// <summary>Which mouse button a pointer stands for; a finger counts as the left button.</summary>
public enum PointerButton
{
    Left = 0,
    Right = 1,
    Middle = 2,
}

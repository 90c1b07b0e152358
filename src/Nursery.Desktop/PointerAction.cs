namespace Nursery.Desktop;

/// <summary>What the pointer does when it arrives at a step.</summary>
public enum PointerAction
{
    Move,
    Down,
    Up,
}

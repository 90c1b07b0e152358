namespace Nursery.Game.DragAndDrop.Sources;

/// <summary>
/// The directions in which a drag may start from a source, so that a sideways swipe through a tray
/// scrolls it instead of pulling an item out. No flag means any direction.
/// </summary>
[Flags]
public enum DragDirection
{
    None = 0,
    UP = 1,
    UPRIGHT = 2,
    RIGHT = 4,
    DOWNRIGHT = 8,
    DOWN = 16,
    DOWNLEFT = 32,
    LEFT = 64,
    UPLEFT = 128,
}

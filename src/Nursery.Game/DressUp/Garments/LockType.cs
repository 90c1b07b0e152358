namespace Nursery.Game.DressUp.Garments;

/// <summary>Whether a tray element can be dragged, or waits for a rewarded advert.</summary>
public enum LockType
{
    UNLOCKED = 0,
    REWARD = 2,
}

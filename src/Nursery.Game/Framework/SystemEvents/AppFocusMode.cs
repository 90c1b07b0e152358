namespace Nursery.Game.Framework.SystemEvents;

/// <summary>Focus and pause of the game folded into one: paused wins over focus.</summary>
public enum AppFocusMode
{
    /// <summary>The game has focus and is not paused.</summary>
    FOCUSED = 0,

    /// <summary>The game has lost focus and is not paused.</summary>
    NOT_FOCUSED = 1,

    /// <summary>The game is paused (its window minimised), focused or not.</summary>
    PAUSED = 2,
}

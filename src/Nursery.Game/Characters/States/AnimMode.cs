namespace Nursery.Game.Characters.States;

/// <summary>How an animation of a character is started on its animation controller.</summary>
public enum AnimMode
{
    /// <summary>Sets the controller trigger of that name.</summary>
    TRIGGER = 0,

    /// <summary>Plays the controller state of that name from its start.</summary>
    PLAY = 1,
}

namespace Nursery.Game.Characters.States;

/// <summary>Whether a logic state plays one animation or picks one of several by weight.</summary>
public enum AnimTypeEnum
{
    SINGLE = 0,
    MULTI = 1,
}

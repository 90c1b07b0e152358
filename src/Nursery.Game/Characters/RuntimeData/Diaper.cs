namespace Nursery.Game.Characters.RuntimeData;

/// <summary>What a baby's diaper holds.</summary>
public enum Diaper
{
    Clean = 0,
    Piss = 1,
    Poop = 2,
}

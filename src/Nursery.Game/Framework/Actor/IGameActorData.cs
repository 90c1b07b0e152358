namespace Nursery.Game.Framework.Actor;

/// <summary>
/// Marks the views through which a character plugin reads the data objects it was given (a shared
/// asset, another component). It has no members: a plugin's type arguments say which view it needs.
/// </summary>
public interface IGameActorData
{
}

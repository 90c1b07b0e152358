using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.Framework.Events.Typed;

/// <summary>Raises a <see cref="IntGameEvent"/> with the value set on it.</summary>
public class IntGameEventCaller : GameEvent1Caller<int, IntGameEvent>
{
    /// <summary>The same as <see cref="GameEvent1Caller{T0, TEvt}.Raise"/>, for response lists.</summary>
    public void InvokeRaise() => Raise();
}

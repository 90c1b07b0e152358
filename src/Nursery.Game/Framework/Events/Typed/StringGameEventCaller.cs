using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.Framework.Events.Typed;

/// <summary>Raises a <see cref="StringGameEvent"/> with the value set on it.</summary>
public class StringGameEventCaller : GameEvent1Caller<string, StringGameEvent>
{
    /// <summary>The same as <see cref="GameEvent1Caller{T0, TEvt}.Raise"/>, for response lists.</summary>
    public void InvokeRaise() => Raise();
}

using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.Shell.States;

/// <summary>Raises the state event with the state set on it; buttons use it to change room.</summary>
public class StateGameEventCaller : GameEvent1Caller<StateIDAsset, StateGameEvent>
{
    /// <summary>The same as <see cref="GameEvent1Caller{T0, TEvt}.Raise"/>, for response lists.</summary>
    public void InvokeRaise() => Raise();
}

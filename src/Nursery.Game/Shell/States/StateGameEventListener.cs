using Nursery.Game.Framework.Events.Listeners;

namespace Nursery.Game.Shell.States;

/// <summary>Hears the state event and runs its response list with the state asked for.</summary>
public class StateGameEventListener : GameEvent1Listener<StateIDAsset, StateGameEvent, StateGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : StateUEvent;
}

using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.Shell.States;

/// <summary>Hears a <see cref="StateGameEvent"/> and runs its response list with the value.</summary>
public class StateGameEventListener : GameEvent1Listener<StateIDAsset, StateGameEvent, StateGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<StateIDAsset>;
}

using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.Activities.Cravings;

/// <summary>Hears a <see cref="SelectConsumableGameEvent"/> and runs its response list with the value.</summary>
public class SelectConsumableGameEventListener : GameEvent1Listener<int, SelectConsumableGameEvent, SelectConsumableGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<int>;
}

using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.Framework.Events.Typed;

/// <summary>Hears a <see cref="IntGameEvent"/> and runs its response list with the value.</summary>
public class IntGameEventListener : GameEvent1Listener<int, IntGameEvent, IntGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<int>;
}

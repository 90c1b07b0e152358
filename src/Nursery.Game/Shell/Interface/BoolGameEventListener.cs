using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.Shell.Interface;

/// <summary>Hears a <see cref="BoolGameEvent"/> and runs its response list with the value.</summary>
public class BoolGameEventListener : GameEvent1Listener<bool, BoolGameEvent, BoolGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<bool>;
}

using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.Framework.Events.Typed;

/// <summary>Hears a <see cref="StringGameEvent"/> and runs its response list with the value.</summary>
public class StringGameEventListener : GameEvent1Listener<string, StringGameEvent, StringGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<string>;
}

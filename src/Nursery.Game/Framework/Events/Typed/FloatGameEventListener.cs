using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.Framework.Events.Typed;

/// <summary>Hears a <see cref="FloatGameEvent"/> and runs its response list with the value.</summary>
public class FloatGameEventListener : GameEvent1Listener<float, FloatGameEvent, FloatGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<float>;
}

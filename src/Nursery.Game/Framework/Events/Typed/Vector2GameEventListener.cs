using System.Numerics;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.Framework.Events.Typed;

/// <summary>Hears a <see cref="Vector2GameEvent"/> and runs its response list with the value.</summary>
public class Vector2GameEventListener : GameEvent1Listener<Vector2, Vector2GameEvent, Vector2GameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<Vector2>;
}

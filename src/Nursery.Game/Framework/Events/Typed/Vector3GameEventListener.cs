using System.Numerics;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.Framework.Events.Typed;

/// <summary>Hears a <see cref="Vector3GameEvent"/> and runs its response list with the value.</summary>
public class Vector3GameEventListener : GameEvent1Listener<Vector3, Vector3GameEvent, Vector3GameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<Vector3>;
}

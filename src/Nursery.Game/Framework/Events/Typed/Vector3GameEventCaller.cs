using System.Numerics;
using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.Framework.Events.Typed;

/// <summary>Raises a <see cref="Vector3GameEvent"/> with the value set on it.</summary>
public class Vector3GameEventCaller : GameEvent1Caller<Vector3, Vector3GameEvent>
{
    /// <summary>The same as <see cref="GameEvent1Caller{T0, TEvt}.Raise"/>, for response lists.</summary>
    public void InvokeRaise() => Raise();
}

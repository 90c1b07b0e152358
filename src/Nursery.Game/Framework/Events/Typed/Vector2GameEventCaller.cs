using System.Numerics;
using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.Framework.Events.Typed;

/// <summary>Raises a <see cref="Vector2GameEvent"/> with the value set on it.</summary>
public class Vector2GameEventCaller : GameEvent1Caller<Vector2, Vector2GameEvent>
{
    /// <summary>The same as <see cref="GameEvent1Caller{T0, TEvt}.Raise"/>, for response lists.</summary>
    public void InvokeRaise() => Raise();
}

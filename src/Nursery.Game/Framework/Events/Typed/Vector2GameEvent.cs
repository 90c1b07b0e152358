using System.Numerics;

namespace Nursery.Game.Framework.Events.Typed;

/// <summary>An event channel that carries a 2D point or direction (a screen position, a swipe).</summary>
public class Vector2GameEvent : GameEvent1<Vector2>
{
    public override string arg0label => "v";
}

using System.Numerics;

namespace Nursery.Game.Framework.Events.Typed;

/// <summary>An event channel that carries a 3D point (a world position).</summary>
public class Vector3GameEvent : GameEvent1<Vector3>
{
    public override string arg0label => "v";
}

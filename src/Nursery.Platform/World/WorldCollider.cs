using System.Numerics;
using Nursery.Platform.Objects;

namespace Nursery.Platform.World;

/// <summary>
/// An area of a world object that touches land on: the pointer module's world hit test finds the
/// object of the topmost collider under the finger. The area is given in the object's own units,
/// centred on <see cref="Offset"/>, so it turns and scales with the object. While enabled it is
/// listed in the engine's <see cref="WorldRegistry"/>.
/// </summary>
public abstract class WorldCollider : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>Whether the world point lies inside the area.</summary>
    public bool OverlapPoint(Vector2 world)
    {
        var local = Transform.InverseTransformPoint(new Vector3(world, Transform.Position.Z));
        return ContainsLocal(new Vector2(local.X, local.Y) - Offset);
    }

    /// <summary>
    /// The order the collider is touched in: that of the renderer drawing its object (on it or above
    /// it), so what is drawn on top is touched first; 0 without one.
    /// </summary>
    public int HitOrder => GetComponentInParent<WorldRenderer>()?.SortingOrder ?? 0;

    /// <summary>Whether a point given relative to the area's centre, in the object's units, is inside.</summary>
    protected abstract bool ContainsLocal(Vector2 point);

    protected override void OnEnable() => WorldRegistry.Of(Engine).AddCollider(this);

    protected override void OnDisable() => WorldRegistry.Of(Engine).RemoveCollider(this);
}

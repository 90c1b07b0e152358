using System.Numerics;

namespace Nursery.Platform.World;

/// <summary>A circle of the object's units that touches land on (an ellipse when the object is stretched).</summary>
public sealed class CircleCollider2D : WorldCollider
{
    public float Radius { get; set; } = 0.5f;

    protected override bool ContainsLocal(Vector2 point) => point.LengthSquared() <= Radius * Radius;
}

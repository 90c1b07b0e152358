using System.Numerics;

namespace Nursery.Platform.World;

/// <summary>A rectangle of the object's units that touches land on.</summary>
public sealed class BoxCollider2D : WorldCollider
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected override bool ContainsLocal(Vector2 point) =>
        MathF.Abs(point.X) <= MathF.Abs(Size.X) / 2f && MathF.Abs(point.Y) <= MathF.Abs(Size.Y) / 2f;
}

using System.Numerics;

namespace Nursery.Platform.World;

/// <summary>A half line in the world: where it starts and which way it goes.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + (Vector3.Normalize(Direction) * distance);
}

using System.Numerics;
using Nursery.Platform.Objects;
using Nursery.Platform.World;

namespace Nursery.Game.Framework.Common;

/// <summary>
/// A plane through its object's position with the object's up direction as its normal, worked out
/// when the component is made and again whenever one of its own setters moves the object. It tells
/// whether the main camera's ray through a screen point meets the plane, and where. The world's
/// camera looks straight along the depth axis and objects turn only about it, so the camera's rays
/// run along such a plane and never meet it: both questions then answer "no" and the zero vector.
/// </summary>
public sealed class MathPlane : Component
{
    private const float Parallel = 1e-6f;
    private Vector3 _point;
    private Vector3 _normal = Vector3.UnitY;

    /// <summary>A point of the plane, as last worked out.</summary>
    public Vector3 Point => _point;

    /// <summary>The plane's normal, of length one, as last worked out.</summary>
    public Vector3 Normal => _normal;

    public void SetWorldPosition(Vector3 position)
    {
        Transform.Position = position;
        Recompute();
    }

    /// <summary>Turns the object to <paramref name="degrees"/> counter-clockwise in the world.</summary>
    public void SetWorldRotation(float degrees)
    {
        Transform.Rotation = degrees;
        Recompute();
    }

    public void SetWorldPositionRotation(Vector3 position, float degrees)
    {
        Transform.Position = position;
        Transform.Rotation = degrees;
        Recompute();
    }

    /// <summary>Whether the main camera's ray through <paramref name="screenPoint"/> meets the plane.</summary>
    public bool IsMouseInPlane(Vector2 screenPoint) => Raycast(CameraRay(screenPoint), out _);

    /// <summary>Where the main camera's ray through <paramref name="screenPoint"/> meets the plane; the zero vector when it does not.</summary>
    public Vector3 GetMousePosition(Vector2 screenPoint) => Raycast(CameraRay(screenPoint), out var point) ? point : Vector3.Zero;

    /// <summary>Where <paramref name="ray"/> meets the plane ahead of its origin; false for a ray along the plane or away from it.</summary>
    public bool Raycast(Ray ray, out Vector3 point)
    {
        point = Vector3.Zero;
        var direction = Vector3.Normalize(ray.Direction);
        var facing = Vector3.Dot(direction, _normal);
        if (MathF.Abs(facing) < Parallel)
        {
            return false;
        }

        var distance = Vector3.Dot(_point - ray.Origin, _normal) / facing;
        if (distance < 0f)
        {
            return false;
        }

        point = ray.Origin + (direction * distance);
        return true;
    }

    protected override void Awake() => Recompute();

    private Ray CameraRay(Vector2 screenPoint) => WorldRegistry.Of(Engine).View.ScreenPointToRay(screenPoint);

    private void Recompute()
    {
        _point = Transform.Position;
        var radians = Transform.Rotation * MathF.PI / 180f;
        _normal = new Vector3(-MathF.Sin(radians), MathF.Cos(radians), 0f);
    }
}

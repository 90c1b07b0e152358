using System.Numerics;
using Nursery.Platform.UI;

namespace Nursery.Platform.World;

/// <summary>
/// What an orthographic 2D camera sees, as plain numbers: the world point at the centre of the view,
/// half the view's height in world units, the view's width to height, and its size in screen pixels.
/// Every conversion between world, viewport (0 to 1, y up), screen (pixels, y up) and canvas points
/// goes through here. The default view is the game's: 1920 x 1080 seeing 19.2 x 10.8 world units
/// around the origin, so one world unit is 100 canvas units.
/// </summary>
public readonly record struct CameraView(Vector3 Position, float OrthographicSize, float Aspect, Vector2 PixelSize)
{
    public const float DefaultOrthographicSize = 5.4f;

    public static CameraView Default => new(Vector3.Zero, DefaultOrthographicSize, 16f / 9f, Canvas.DefaultReferenceResolution);

    /// <summary>The view's size in world units.</summary>
    public Vector2 WorldSize => new(2f * OrthographicSize * Aspect, 2f * OrthographicSize);

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var size = SafeWorldSize;
        return new Vector3(
            ((world.X - Position.X) / size.X) + 0.5f,
            ((world.Y - Position.Y) / size.Y) + 0.5f,
            world.Z - Position.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var size = SafeWorldSize;
        return new Vector3(
            Position.X + ((viewport.X - 0.5f) * size.X),
            Position.Y + ((viewport.Y - 0.5f) * size.Y),
            Position.Z + viewport.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * PixelSize.X, v.Y * PixelSize.Y, v.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3(Divide(screen.X, PixelSize.X), Divide(screen.Y, PixelSize.Y), screen.Z));

    /// <summary>A world point on a canvas of <paramref name="canvasSize"/> that covers the whole view.</summary>
    public Vector2 WorldToCanvasPoint(Vector3 world, Vector2 canvasSize)
    {
        var v = WorldToViewportPoint(world);
        return new Vector2(v.X * canvasSize.X, v.Y * canvasSize.Y);
    }

    public Vector2 WorldToCanvasPoint(Vector3 world) => WorldToCanvasPoint(world, Canvas.DefaultReferenceResolution);

    /// <summary>The world point (at the camera's depth) under a point of a canvas that covers the whole view.</summary>
    public Vector3 CanvasToWorldPoint(Vector2 canvasPoint, Vector2 canvasSize) =>
        ViewportToWorldPoint(new Vector3(Divide(canvasPoint.X, canvasSize.X), Divide(canvasPoint.Y, canvasSize.Y), 0f));

    public Vector3 CanvasToWorldPoint(Vector2 canvasPoint) => CanvasToWorldPoint(canvasPoint, Canvas.DefaultReferenceResolution);

    /// <summary>How many canvas units of a canvas of <paramref name="canvasSize"/> one world unit measures, across and up.</summary>
    public Vector2 CanvasUnitsPerWorldUnit(Vector2 canvasSize) => canvasSize / SafeWorldSize;

    /// <summary>The camera's ray through a screen point: it starts on the camera's plane and looks into the world along +z.</summary>
    public Ray ScreenPointToRay(Vector2 screen) => new(ScreenToWorldPoint(new Vector3(screen, 0f)), Vector3.UnitZ);

    /// <summary>World space to a drawing space of <paramref name="targetSize"/> pixels with y down (row vectors).</summary>
    public Matrix3x2 WorldToTarget(Vector2 targetSize)
    {
        var scale = targetSize / SafeWorldSize;
        return Matrix3x2.CreateTranslation(-Position.X, -Position.Y)
            * Matrix3x2.CreateScale(scale.X, -scale.Y)
            * Matrix3x2.CreateTranslation(targetSize.X / 2f, targetSize.Y / 2f);
    }

    // A view of no size would divide by zero; it is taken as the smallest one instead.
    private Vector2 SafeWorldSize => Vector2.Max(WorldSize, new Vector2(1e-6f));

    private static float Divide(float value, float by) => by == 0f ? 0f : value / by;
}

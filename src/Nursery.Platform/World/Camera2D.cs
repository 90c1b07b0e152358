using System.Numerics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Platform.World;

/// <summary>
/// The orthographic camera the world is seen through: its object's position is the centre of the
/// view (it does not turn), <see cref="OrthographicSize"/> is half the view's height in world units.
/// The first enabled main camera is the one the world is drawn and touched through; without one the
/// default view of <see cref="CameraView.Default"/> is used.
/// </summary>
public sealed class Camera2D : Component
{
    public float OrthographicSize { get; set; } = CameraView.DefaultOrthographicSize;

    /// <summary>Width to height of the view; the canvas's 16:9 unless set.</summary>
    public float Aspect { get; set; } = 16f / 9f;

    /// <summary>The size of the picture the camera makes, in screen pixels.</summary>
    public Vector2 PixelSize { get; set; } = Canvas.DefaultReferenceResolution;

    /// <summary>Whether this is a main camera, the kind the world is drawn through.</summary>
    public bool IsMain { get; set; } = true;

    public CameraView View => new(Transform.Position, OrthographicSize, Aspect, PixelSize);

    /// <summary>The main camera of <paramref name="engine"/>, or none.</summary>
    public static Camera2D? Main(Engine engine) => WorldRegistry.Of(engine).MainCamera;

    public Vector3 WorldToViewportPoint(Vector3 world) => View.WorldToViewportPoint(world);

    public Vector3 ViewportToWorldPoint(Vector3 viewport) => View.ViewportToWorldPoint(viewport);

    public Vector3 WorldToScreenPoint(Vector3 world) => View.WorldToScreenPoint(world);

    public Vector3 ScreenToWorldPoint(Vector3 screen) => View.ScreenToWorldPoint(screen);

    public Vector2 WorldToCanvasPoint(Vector3 world) => View.WorldToCanvasPoint(world);

    public Vector3 CanvasToWorldPoint(Vector2 canvasPoint) => View.CanvasToWorldPoint(canvasPoint);

    public Ray ScreenPointToRay(Vector2 screen) => View.ScreenPointToRay(screen);

    protected override void OnEnable() => WorldRegistry.Of(Engine).AddCamera(this);

    protected override void OnDisable() => WorldRegistry.Of(Engine).RemoveCamera(this);
}

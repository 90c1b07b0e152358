using System.Numerics;
using Nursery.Platform.Input;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Platform.World;

namespace Nursery.Game.DragAndDrop.Core;

/// <summary>
/// What draggable objects, drop targets and drag sources share: whether they take part at all, and
/// the hit rectangle measured on the canvas (1920 x 1080, origin bottom-left, y up). An interface
/// element is measured by its rectangle transform; a world object (a target on a character's bone)
/// by its transform in world units, seen through the main camera, so both meet on the canvas.
/// </summary>
public abstract class DragAndDropBase : Component
{
    private RectTransform? _rectTransform;

    /// <summary>The scene object is active in the hierarchy and this component is enabled.</summary>
    public bool ActiveInHierarchy => SceneObject.ActiveInHierarchy && Enabled;

    /// <summary>
    /// Where the element stands on the canvas: its pivot for an interface element, otherwise where
    /// the main camera shows its transform's position. Setting it moves the element there.
    /// </summary>
    public Vector2 WorldPosition
    {
        get => OwnRect is { } rect ? rect.CanvasPosition : View.WorldToCanvasPoint(Transform.Position);
        set
        {
            if (OwnRect is { } rect)
            {
                rect.CanvasPosition = value;
            }
            else
            {
                var world = View.CanvasToWorldPoint(value);
                Transform.Position = new Vector3(world.X, world.Y, Transform.Position.Z);
            }
        }
    }

    /// <summary>The element's rectangle transform, looked up when first needed.</summary>
    protected RectTransform? OwnRect => _rectTransform ??= GetComponent<RectTransform>();

    /// <summary>What the main camera sees, through which world elements are measured on the canvas.</summary>
    protected CameraView View => WorldRegistry.Of(Engine).View;

    /// <summary>The canvas rectangle of a hit area in this element's local units: see the two <c>GetWorldRect</c> forms.</summary>
    protected CanvasRect HitRectOf(Vector2 offset, Vector2 size) =>
        OwnRect is { } rect ? GetWorldRect(rect, offset, size) : GetWorldRect(Transform, offset, size, View);

    /// <summary>Whether a drag may begin with this pointer notification; the base always allows it.</summary>
    public virtual bool CheckDragAllowed(PointerEventData eventData) => true;

    /// <summary>
    /// The canvas rectangle of a hit area given in the element's local units: centred on the pivot
    /// moved by <paramref name="offset"/>, of <paramref name="size"/>, both scaled like the element.
    /// A mirrored element (negative scale) keeps a rectangle of positive size.
    /// </summary>
    public static CanvasRect GetWorldRect(RectTransform transform, Vector2 offset, Vector2 size)
    {
        var scale = transform.CanvasScale;
        var centre = transform.CanvasPosition + (offset * scale);
        var extent = Vector2.Abs(size * scale);
        return new CanvasRect(centre.X - (extent.X / 2f), centre.Y - (extent.Y / 2f), extent.X, extent.Y);
    }

    /// <summary>
    /// The canvas rectangle of a hit area of a world object, given in its local units: centred on its
    /// position moved by <paramref name="offset"/> (turned and scaled like the object), of
    /// <paramref name="size"/> scaled like the object, as <paramref name="view"/> shows it.
    /// </summary>
    public static CanvasRect GetWorldRect(Transform transform, Vector2 offset, Vector2 size, CameraView view)
    {
        var centre = view.WorldToCanvasPoint(transform.TransformPoint(new Vector3(offset, 0f)));
        var scale = transform.LossyScale;
        var extent = Vector2.Abs(size * new Vector2(scale.X, scale.Y)) * view.CanvasUnitsPerWorldUnit(Canvas.DefaultReferenceResolution);
        return new CanvasRect(centre.X - (extent.X / 2f), centre.Y - (extent.Y / 2f), extent.X, extent.Y);
    }

    /// <summary>
    /// Whether hit rectangle <paramref name="a"/> overlaps hit rectangle <paramref name="b"/> grown by
    /// <paramref name="ratio"/> about its centre. Rectangles that only touch do not overlap.
    /// </summary>
    public static bool Overlaps(CanvasRect a, CanvasRect b, float ratio)
    {
        var width = b.Width * ratio;
        var height = b.Height * ratio;
        var x = b.X - ((width - b.Width) / 2f);
        var y = b.Y - ((height - b.Height) / 2f);
        return x + width > a.X && a.X + a.Width > x && y + height > a.Y && a.Y + a.Height > y;
    }
}

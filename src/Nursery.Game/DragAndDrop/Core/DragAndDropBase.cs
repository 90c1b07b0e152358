using System.Numerics;
using Nursery.Platform.Input;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.DragAndDrop.Core;

/// <summary>
/// What draggable objects, drop targets and drag sources share: whether they take part at all, and
/// the hit rectangle measured on the canvas. Interface elements use canvas units as their world
/// units (1920 x 1080, origin bottom-left, y up).
/// </summary>
public abstract class DragAndDropBase : Component
{
    private RectTransform? _rectTransform;

    /// <summary>The scene object is active in the hierarchy and this component is enabled.</summary>
    public bool ActiveInHierarchy => SceneObject.ActiveInHierarchy && Enabled;

    /// <summary>
    /// Where the element stands: its pivot on the canvas for an interface element, otherwise the
    /// position of its transform.
    /// </summary>
    public Vector2 WorldPosition
    {
        get => OwnRect is { } rect ? rect.CanvasPosition : new Vector2(Transform.Position.X, Transform.Position.Y);
        set
        {
            if (OwnRect is { } rect)
            {
                rect.CanvasPosition = value;
            }
            else
            {
                Transform.Position = new Vector3(value, Transform.Position.Z);
            }
        }
    }

    /// <summary>The element's rectangle transform, looked up when first needed.</summary>
    protected RectTransform? OwnRect => _rectTransform ??= GetComponent<RectTransform>();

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

using System.Numerics;
using Nursery.Platform.Objects;

namespace Nursery.Platform.UI;

/// <summary>
/// Places an interface element inside its parent's rectangle: anchors (fractions of the parent),
/// a pivot (fraction of the element), an anchored position and a size difference, all in canvas
/// units. The object's local scale scales the element about its pivot, and its children with it.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size added to the anchored span; with both anchors equal, the element's size.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Sets both anchors to one point and the size to <paramref name="size"/>.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 anchoredPosition, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        AnchoredPosition = anchoredPosition;
        SizeDelta = size;
        return this;
    }

    /// <summary>Stretches the element over its whole parent.</summary>
    public RectTransform Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = Vector2.Zero;
        return this;
    }

    /// <summary>The element's rectangle on the canvas, after the scales of it and its parents.</summary>
    public CanvasRect CanvasRect => Compute(out _);

    /// <summary>
    /// Where the element's pivot is on the canvas. Setting it moves the element there by changing its
    /// anchored position: how an element is put under a finger or over a point of the world.
    /// </summary>
    public Vector2 CanvasPosition
    {
        get
        {
            var rect = CanvasRect;
            return rect.Min + (rect.Size * Pivot);
        }

        set => AnchoredPosition += (value - CanvasPosition) / ParentScale;
    }

    /// <summary>How many canvas units one unit of anchored position is: the scales of the parent elements.</summary>
    public Vector2 ParentScale
    {
        get
        {
            var scale = Vector2.One;
            for (var r = ParentRect; r is not null && r.SceneObject.GetComponent<Canvas>() is null; r = r.ParentRect)
            {
                scale *= new Vector2(r.Transform.LocalScale.X, r.Transform.LocalScale.Y);
            }

            return new Vector2(scale.X == 0f ? 1f : scale.X, scale.Y == 0f ? 1f : scale.Y);
        }
    }

    /// <summary>How much one local unit of this element measures on the canvas (its scale and its parents').</summary>
    public Vector2 CanvasScale
    {
        get
        {
            Compute(out var scale);
            return scale;
        }
    }

    /// <summary>The canvas this element is drawn on, if any.</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

    /// <summary>The parent element's rectangle transform, when the parent is an interface element.</summary>
    public RectTransform? ParentRect => SceneObject.Parent?.GetComponent<RectTransform>();

    private CanvasRect Compute(out Vector2 scale)
    {
        CanvasRect parentRect;
        Vector2 parentScale;
        if (ParentRect is { } parent)
        {
            parentRect = parent.Compute(out parentScale);
        }
        else if (SceneObject.GetComponent<Canvas>() is { } canvas)
        {
            scale = Vector2.One;
            return canvas.Rect;
        }
        else
        {
            parentRect = Canvas?.Rect ?? new CanvasRect(0, 0, Canvas.DefaultReferenceResolution.X, Canvas.DefaultReferenceResolution.Y);
            parentScale = Vector2.One;
        }

        var anchorLow = parentRect.Min + (parentRect.Size * AnchorMin);
        var anchorHigh = parentRect.Min + (parentRect.Size * AnchorMax);
        var own = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        var size = ((anchorHigh - anchorLow) + (SizeDelta * parentScale)) * own;
        var pivotPoint = Vector2.Lerp(anchorLow, anchorHigh, Pivot) + (AnchoredPosition * parentScale);
        scale = parentScale * own;
        var min = pivotPoint - (size * Pivot);
        return new CanvasRect(min.X, min.Y, size.X, size.Y);
    }
}

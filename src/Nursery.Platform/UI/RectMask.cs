using Nursery.Platform.Objects;

namespace Nursery.Platform.UI;

/// <summary>
/// Clips the children of its element to the element's rectangle: the items of a scroll view are
/// seen, and touched, only inside the view's window. The renderer reads it to clip drawing; the
/// pointer module ignores hits outside it.
/// </summary>
public sealed class RectMask : Component
{
    /// <summary>The enabled mask on <paramref name="obj"/> itself, if any.</summary>
    public static RectMask? On(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is RectMask { Enabled: true, IsDestroyed: false } mask)
            {
                return mask;
            }
        }

        return null;
    }

    /// <summary>The clipping rectangle on the canvas; the whole canvas when the element has no rectangle transform.</summary>
    public CanvasRect ClipRect =>
        SceneObject.GetComponent<RectTransform>()?.CanvasRect ?? SceneObject.GetComponentInParent<Canvas>()?.Rect ?? default;
}

using System.Numerics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Platform.Input;

/// <summary>
/// Finds the touch target under a canvas point: the topmost graphic, in the reverse of the draw
/// order of <see cref="CanvasDrawOrder"/>, that is a raycast target, contains the point, is not under
/// a canvas group that lets touches through and is not clipped away by a rectangle mask.
/// </summary>
public sealed class InterfaceRaycaster : IHitTester
{
    private readonly List<Canvas> _canvases = [];

    /// <summary>The graphic hit at <paramref name="point"/> (canvas units), or none.</summary>
    public Graphic? Raycast(Engine engine, Vector2 point)
    {
        CanvasDrawOrder.Collect(engine, _canvases);
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            var canvasObject = _canvases[i].SceneObject;
            var blocks = canvasObject.Parent is not { } above || CanvasGroup.BlocksRaycastsAt(above);
            if (HitTest(canvasObject, point, blocks) is { } hit)
            {
                _canvases.Clear();
                return hit;
            }
        }

        _canvases.Clear();
        return null;
    }

    PointerHit? IHitTester.Raycast(Engine engine, Vector2 canvasPoint) =>
        Raycast(engine, canvasPoint) is { } graphic ? new PointerHit(graphic.SceneObject, graphic) : null;

    private static Graphic? HitTest(SceneObject obj, Vector2 point, bool parentBlocks)
    {
        if (!obj.ActiveSelf || !obj.IsAlive)
        {
            return null;
        }

        var blocks = parentBlocks;
        if (CanvasGroup.Own(obj) is { } group)
        {
            blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
        }

        if (RectMask.On(obj) is { } mask && !mask.ClipRect.Contains(point))
        {
            return null;
        }

        var children = obj.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (HitTest(children[i], point, blocks) is { } hit)
            {
                return hit;
            }
        }

        if (!blocks)
        {
            return null;
        }

        var components = obj.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { RaycastTarget: true, IsActiveAndEnabled: true } graphic
                && graphic.RectTransform is { } rect
                && rect.CanvasRect.Contains(point))
            {
                return graphic;
            }
        }

        return null;
    }
}

using System.Numerics;
using Nursery.Platform.Objects;
using Nursery.Platform.World;

namespace Nursery.Platform.UI;

/// <summary>
/// Keeps an interface element over a point of the world: every frame its rectangle is centred on
/// where the main camera shows its parent object (plus an offset in world units) and sized by that
/// object's scale. How a drop target stands over a character drawn in the world.
/// </summary>
public sealed class WorldAnchor : Component
{
    /// <summary>The point followed, in world units from the parent object, before the parent's scale.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The element's size in canvas units for a parent at scale 1.</summary>
    public Vector2 BaseSize { get; set; } = new(100f, 100f);

    protected override void OnEnable() => Follow();

    protected override void Update() => Follow();

    private void Follow()
    {
        if (GetComponent<RectTransform>() is not { } rect || SceneObject.Parent is not { } parent)
        {
            return;
        }

        var scale = parent.Transform.LossyScale;
        var point = parent.Transform.Position + new Vector3(Offset.X * scale.X, Offset.Y * scale.Y, 0f);
        var view = WorldRegistry.Of(Engine).View;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = BaseSize * view.CanvasUnitsPerWorldUnit(Canvas.DefaultReferenceResolution) / 100f * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        rect.CanvasPosition = view.WorldToCanvasPoint(point);
    }
}

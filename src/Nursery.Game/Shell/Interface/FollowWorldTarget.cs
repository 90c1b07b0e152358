using System.Numerics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;
using Nursery.Platform.World;

namespace Nursery.Game.Shell.Interface;

/// <summary>Keeps an interface element over a world object as it moves (a bubble over a baby, a mark over a cradle).</summary>
public class FollowWorldTarget : Component
{
    private Transform? _worldObject;
    private RectTransform? _rectTransform;

    [NonSerialized]
    protected Camera2D? _cam;

    public Transform? WorldObject
    {
        get => _worldObject;
        set => _worldObject = value;
    }

    public RectTransform? RectTransform
    {
        get => _rectTransform;
        set => _rectTransform = value;
    }

    protected override void OnEnable() => _cam = Camera2D.Main(Engine);

    protected override void Update()
    {
        if (WorldPoint() is { } world)
        {
            Follow(world);
        }
    }

    /// <summary>The world point to stand over, or none.</summary>
    protected virtual Vector3? WorldPoint() => _worldObject?.Position;

    /// <summary>Puts the element's anchored position over the world point, in its parent's units.</summary>
    protected void Follow(Vector3 world)
    {
        if (_cam is null || _rectTransform is null)
        {
            return;
        }

        var viewport = _cam.WorldToViewportPoint(world);
        var size = _rectTransform.ParentRect?.CanvasRect.Size ?? Canvas.DefaultReferenceResolution;
        _rectTransform.AnchoredPosition = new Vector2((viewport.X * size.X) - (size.X / 2f), (viewport.Y * size.Y) - (size.Y / 2f));
    }
}

using System.Numerics;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.Characters.ToolPosition;

/// <summary>
/// Reacts to the reported position of one tool: finds which of its points lie within the tool's
/// reach and hands them to the subclass (the bubbles that a sponge pops).
/// </summary>
public abstract class ToolPositionHandlerBase : Component
{
    /// <summary>How many points one check can report.</summary>
    public const int MaxResults = 64;

    /// <summary>Authored with the handler; the base does not read it.</summary>
    public int layer;

    /// <summary>The points a tool can touch.</summary>
    public List<Transform> allColliders = [];

    private ToolPositionGameEventHandle _broadcastToolEvt = new();
    private SkeletonRenderer? _skeletonRenderer;

    /// <summary>The points hit by the last check; only the first count entries mean anything.</summary>
    public readonly Transform[] results = new Transform[MaxResults];

    /// <summary>Reach of the tool, in world units.</summary>
    public float radius = 0.2f;

    private ToolIDAsset? _toolID;
    private readonly Action<ToolIDAsset, Vector3> _onBroadcast;

    protected ToolPositionHandlerBase() => _onBroadcast = HandleBroadcastEvt;

    public ToolPositionGameEventHandle BroadcastToolEvt
    {
        get => _broadcastToolEvt;
        set => _broadcastToolEvt = value;
    }

    /// <summary>The character's skeleton, for subclasses.</summary>
    public SkeletonRenderer? SkeletonRenderer
    {
        get => _skeletonRenderer;
        set => _skeletonRenderer = value;
    }

    /// <summary>The only tool this handler reacts to.</summary>
    public ToolIDAsset? ToolID
    {
        get => _toolID;
        set => _toolID = value;
    }

    public void HandleBroadcastEvt(ToolIDAsset tool, Vector3 position)
    {
        if (tool == _toolID)
        {
            CheckColliders(position);
        }
    }

    /// <summary>Collects the points strictly within <see cref="radius"/> of <paramref name="w"/> in the plane.</summary>
    public virtual void CheckColliders(Vector3 w)
    {
        var count = 0;
        var at = new Vector2(w.X, w.Y);
        for (var i = 0; i < allColliders.Count && count < MaxResults; i++)
        {
            if (allColliders[i] is not { } t)
            {
                continue;
            }

            var p = t.Position;
            if (Vector2.Distance(new Vector2(p.X, p.Y), at) < radius)
            {
                results[count++] = t;
            }
        }

        if (count > 0)
        {
            HandleCollisions(count, results);
        }
    }

    /// <summary>Receives the number of hits and the array whose first <paramref name="count"/> entries are the points hit.</summary>
    public abstract void HandleCollisions(int count, Transform[] hits);

    protected virtual void HandleOnEnabled()
    {
    }

    protected virtual void HandleOnDisabled()
    {
    }

    protected override void OnEnable()
    {
        _broadcastToolEvt.AddEventListener(_onBroadcast);
        HandleOnEnabled();
    }

    protected override void OnDisable()
    {
        HandleOnDisabled();
        _broadcastToolEvt.RemoveEventListener(_onBroadcast);
    }
}

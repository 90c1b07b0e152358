using Nursery.Game.Characters.ToolPosition;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.Activities.Bath;

/// <summary>
/// Foam on a baby in the bath, changed where one tool passes. The foam spots are slots of the
/// baby's skeleton, each on a bone of its own; the bath places a point on each spot, named like
/// that bone. Each time the tool reports its position, the spots within its reach are handed to
/// <see cref="HandleBubbleSlot"/>: the soapy sponge's handler shows them, the shower's hides them.
/// </summary>
public class BubblesHandler : ToolPositionHandlerBase
{
    /// <summary>The foam slot of each point, found when the handler is enabled.</summary>
    public readonly Dictionary<Transform, Slot> slotByCollider = [];

    private bool _changed;

    /// <summary>Run once after a report that changed some foam: a squish of soap, the pop of bubbles.</summary>
    public ResponseList onFoamChanged { get; } = new();

    /// <summary>How many foam spots show now.</summary>
    public int ShownCount
    {
        get
        {
            var shown = 0;
            foreach (var slot in slotByCollider.Values)
            {
                if (slot.Color.A > 0.5f)
                {
                    shown++;
                }
            }

            return shown;
        }
    }

    /// <summary>How many foam spots the baby has.</summary>
    public int SpotCount => slotByCollider.Count;

    public override void HandleCollisions(int count, Transform[] hits)
    {
        _changed = false;
        for (var i = 0; i < count; i++)
        {
            if (slotByCollider.TryGetValue(hits[i], out var slot))
            {
                HandleBubbleSlot(slot);
            }
        }

        if (_changed)
        {
            onFoamChanged.Invoke();
        }
    }

    /// <summary>What the handler does to the foam slot of a spot within reach.</summary>
    public virtual void HandleBubbleSlot(Slot slot)
    {
    }

    /// <summary>Sets a foam slot's opacity, noting whether anything changed.</summary>
    protected void SetOpacity(Slot slot, float alpha)
    {
        if (slot.Color.A != alpha)
        {
            _changed = true;
        }

        slot.Color = slot.Color.WithAlpha(alpha);
    }

    protected override void HandleOnEnabled()
    {
        slotByCollider.Clear();
        if (SkeletonRenderer?.Skeleton is not { } skeleton)
        {
            return;
        }

        var pointByBone = new Dictionary<Bone, Transform>();
        foreach (var point in allColliders)
        {
            if (point is not null && skeleton.FindBone(point.SceneObject.Name) is { } bone)
            {
                pointByBone[bone] = point;
            }
        }

        foreach (var slot in skeleton.Slots)
        {
            if (pointByBone.TryGetValue(slot.Bone, out var point))
            {
                slotByCollider[point] = slot;
            }
        }
    }
}

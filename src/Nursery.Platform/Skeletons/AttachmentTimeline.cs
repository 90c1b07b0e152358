namespace Nursery.Platform.Skeletons;

/// <summary>Swaps what a slot shows at given times (eyes closed, a mouth open); a key with no name empties the slot.</summary>
public sealed class AttachmentTimeline : SkeletonTimeline
{
    private readonly float[] _times;
    private readonly string?[] _names;

    public AttachmentTimeline(int slotIndex, params (float Time, string? AttachmentName)[] keys)
    {
        SlotIndex = slotIndex;
        (_times, _names) = SortByTime(keys);
    }

    public int SlotIndex { get; }

    /// <summary>The keys in time order: when, and the attachment shown from then (none hides the slot's).</summary>
    public IEnumerable<(float Time, string? AttachmentName)> Keys => _times.Zip(_names);

    public override void Apply(Skeleton skeleton, float time)
    {
        var key = KeyBefore(_times, time);
        if (key < 0 || SlotIndex >= skeleton.Slots.Count)
        {
            return;
        }

        skeleton.ShowAttachment(skeleton.Slots[SlotIndex], _names[key]);
    }
}

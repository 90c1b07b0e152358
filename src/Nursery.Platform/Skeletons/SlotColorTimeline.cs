using Nursery.Platform.Graphics;

namespace Nursery.Platform.Skeletons;

/// <summary>Tints a slot, blending linearly between keys; a key's alpha of 0 hides what the slot shows.</summary>
public sealed class SlotColorTimeline : SkeletonTimeline
{
    private readonly float[] _times;
    private readonly Color[] _colors;

    public SlotColorTimeline(int slotIndex, params (float Time, Color Color)[] keys)
    {
        SlotIndex = slotIndex;
        (_times, _colors) = SortByTime(keys);
    }

    public int SlotIndex { get; }

    /// <summary>The keys in time order: when, and the slot's colour then.</summary>
    public IEnumerable<(float Time, Color Color)> Keys => _times.Zip(_colors);

    public override void Apply(Skeleton skeleton, float time)
    {
        var key = KeyBefore(_times, time);
        if (key < 0 || SlotIndex >= skeleton.Slots.Count)
        {
            return;
        }

        var slot = skeleton.Slots[SlotIndex];
        // The last key has no successor, so it must be handled before the blend reads key + 1.
        if (key == _times.Length - 1)
        {
            slot.Color = _colors[key];
            return;
        }

        slot.Color = Color.Lerp(_colors[key], _colors[key + 1], Progress(_times, key, time));
    }
}

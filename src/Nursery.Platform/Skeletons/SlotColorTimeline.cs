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
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        _times = [.. sorted.Select(k => k.Time)];
        _colors = [.. sorted.Select(k => k.Color)];
    }

    public int SlotIndex { get; }

    public override void Apply(Skeleton skeleton, float time)
    {
        var key = KeyBefore(_times, time);
        if (key < 0 || SlotIndex >= skeleton.Slots.Count)
        {
            return;
        }

        var slot = skeleton.Slots[SlotIndex];
        if (key == _times.Length - 1)
        {
            slot.Color = _colors[key];
            return;
        }

        var span = _times[key + 1] - _times[key];
        var t = span > 0f ? (time - _times[key]) / span : 1f;
        slot.Color = Color.Lerp(_colors[key], _colors[key + 1], t);
    }
}

/*
 * Keeps one running value per body part and writes it as the opacity of each slot the part lists.
 * Feeding the plugin resolves slot names to skeleton indices; later part events step the matching
 * records, and body events step them all. Both paths end in Step, which updates the value first
 * and then draws it through the shared SkeletonSlots helper.
 */
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Plugins;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.Characters.Slots;

/// <summary>Like <see cref="SlotToPropertyPartPlugin"/>, with several slots per body part all at the part's value.</summary>
public class MultipleSlotsToPartPropertyPlugin : PropertyPartsPlugin<MultipleSlotPartData>
{
    private SkeletonRenderer? _skeletonRenderer;
    private readonly SkeletonSlots _slots;

    public MultipleSlotsToPartPropertyPlugin() => _slots = new SkeletonSlots(this);

    public SkeletonRenderer? SkeletonRenderer
    {
        get => _skeletonRenderer;
        set => _skeletonRenderer = value;
    }

    protected override void OnSetData()
    {
        if (_skeletonRenderer is null)
        {
            return;
        }

        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i] is not { } record)
            {
                continue;
            }

            // Reused between feedings: the actor feeds its plugins on every enable.
            var indices = record.partSlotIndex ??= new List<int>(record.partSlots.Count);
            // Emptying first keeps the indices lined up with partSlots by position; without it, a
            // second feeding would append after the old entries.
            indices.Clear();
            for (var s = 0; s < record.partSlots.Count; s++)
            {
                // A name that is not found still adds −1, so the entries after it keep their
                // positions.
                indices.Add(SkeletonSlots.IndexOf(_skeletonRenderer, record.partSlots[s]));
            }
        }
    }

    protected override void HandleSetPartProperty(float value, BabyPartAsset part)
    {
        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i] is { } record && record.babyPart == part)
            {
                Step(record, value);
            }
        }
    }

    protected override void HandleSetBodyProperty(float value)
    {
        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i] is { } record)
            {
                Step(record, value);
            }
        }
    }

    private void Step(MultipleSlotPartData record, float value)
    {
        // The value moves even when no skeleton can be drawn on. Clamping drops the excess: 0.95 +
        // 0.1 gives 1, and a following −0.1 gives 0.9.
        record.ratio = Math.Clamp(record.ratio + value, 0f, 1f);
        if (_slots.Skeleton(_skeletonRenderer) is not { } skeleton)
        {
            return;
        }

        var indices = record.partSlotIndex;
        for (var s = 0; s < record.partSlots.Count; s++)
        {
            // A record not yet fed, or one whose slot list has grown since, gets −1, which makes
            // SkeletonSlots search by name.
            var index = indices is not null && s < indices.Count ? indices[s] : -1;
            _slots.SetOpacity(skeleton, record.partSlots[s], record.ratio, index);
        }
    }
}

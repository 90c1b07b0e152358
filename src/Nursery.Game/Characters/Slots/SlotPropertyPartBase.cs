/*
 * Base for plugins that keep a running value per body part and draw it on one slot each. Feeding
 * caches the slot indices, then part and body events pass their records to Step, which adds,
 * clamps and draws. SlotToPropertyThresholdPlugin overrides the two event handlers and reads the
 * stepped values after calling the base ones.
 */
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Plugins;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.Characters.Slots;

/// <summary>
/// Shows each body part's value as the opacity of one slot. Values are steps, not levels: each event
/// adds to the part's value, kept within 0..1 (+0.1 brightens dirt by a tenth, −1 clears it).
/// </summary>
public class SlotPropertyPartBase<T> : PropertyPartsPlugin<T>
    where T : SlotPartData
{
    private SkeletonRenderer? _skeletonRenderer;
    private readonly SkeletonSlots _slots;

    public SlotPropertyPartBase() => _slots = new SkeletonSlots(this);

    /// <summary>The character's skeleton.</summary>
    public SkeletonRenderer? SkeletonRenderer
    {
        get => _skeletonRenderer;
        set => _skeletonRenderer = value;
    }

    protected SkeletonSlots Slots => _slots;

    protected override void OnSetData()
    {
        if (_skeletonRenderer is null)
        {
            return;
        }

        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i] is { } record)
            {
                record.partSlotIndex = SkeletonSlots.IndexOf(_skeletonRenderer, record.partSlot);
            }
        }
    }

    protected override void HandleSetPartProperty(float value, BabyPartAsset part)
    {
        // The loop does not stop at the first match, so several records may share a part and each
        // takes the step.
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

    private void Step(T record, float value)
    {
        // The stored value changes before the skeleton is looked up, so threshold checks see the
        // new value even when nothing can be drawn. For example, 0.3 − 1 is clamped to 0.
        record.ratio = Math.Clamp(record.ratio + value, 0f, 1f);
        if (_slots.Skeleton(_skeletonRenderer) is { } skeleton)
        {
            // A null index means the record was not fed with a renderer; −1 then makes the lookup
            // go by name.
            _slots.SetOpacity(skeleton, record.partSlot, record.ratio, record.partSlotIndex ?? -1);
        }
    }
}

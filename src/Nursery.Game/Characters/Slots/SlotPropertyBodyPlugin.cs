/*
 * Draws one body-wide value on a list of slots. Feeding stores each slot's skeleton index; each
 * value event then fetches the skeleton once and sets the opacity of every non-null entry. No
 * value is remembered here, so an event that finds no skeleton leaves nothing to draw later.
 */
using Nursery.Game.Characters.Plugins;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.Characters.Slots;

/// <summary>Shows a body value, unchanged and unclamped, as the opacity of every listed slot (the fever's flush).</summary>
public class SlotPropertyBodyPlugin : PropertyBodyPlugin
{
    private List<SlotData> _parts = [];
    private SkeletonRenderer? _skeletonRenderer;
    private readonly SkeletonSlots _slots;

    public SlotPropertyBodyPlugin() => _slots = new SkeletonSlots(this);

    public List<SlotData> Parts
    {
        get => _parts;
        set => _parts = value;
    }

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

        for (var i = 0; i < _parts.Count; i++)
        {
            if (_parts[i] is { } slot)
            {
                // A name the skeleton lacks stores −1, so the later write searches by name and
                // logs the missing slot once.
                slot.partSlotIndex = SkeletonSlots.IndexOf(_skeletonRenderer, slot.partSlot);
            }
        }
    }

    protected override void HandleSetPartProperty(float value)
    {
        if (_slots.Skeleton(_skeletonRenderer) is not { } skeleton)
        {
            return;
        }

        for (var i = 0; i < _parts.Count; i++)
        {
            if (_parts[i] is { } slot)
            {
                _slots.SetOpacity(skeleton, slot.partSlot, value, slot.partSlotIndex);
            }
        }
    }
}

/*
 * Feeding and part events take separate paths here. OnSetData maps each state's slot names to
 * skeleton indices, while a part value that passes the base class's character and property check
 * reaches HandleSetPartProperty, which hands each record of that part to Show. Show then writes an
 * opacity to the slots of all listed states, so the previous picture needs no separate clearing.
 * Nothing here stores the value: the record's ratio stays as it was.
 */
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Plugins;
using Nursery.Game.Characters.Slots;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.Characters.Care;

/// <summary>
/// Shows what a diaper holds: a part value floored to a <see cref="RuntimeData.Diaper"/> number shows
/// the slots listed for that state and hides those of every other listed state (a number matching
/// no state hides them all). Body values are ignored.
/// </summary>
public class DirtyDiaperPropertyPlugin : PropertyPartsPlugin<DiaperPartData>
{
    private SkeletonRenderer? _skeletonRenderer;
    private readonly SkeletonSlots _slots;

    public DirtyDiaperPropertyPlugin() => _slots = new SkeletonSlots(this);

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

            foreach (var state in record.DiaperStateData)
            {
                if (state is null)
                {
                    continue;
                }

                // The map is reused when the plugin is fed again, so it is emptied first or names
                // dropped from the list would linger. Ordinal comparison makes names
                // case-sensitive.
                var indices = state.partSlotIndex ??= new Dictionary<string, int>(StringComparer.Ordinal);
                indices.Clear();
                foreach (var name in state.partSlot)
                {
                    if (name is not null)
                    {
                        indices[name] = SkeletonSlots.IndexOf(_skeletonRenderer, name);
                    }
                }
            }
        }
    }

    protected override void HandleSetPartProperty(float value, BabyPartAsset part)
    {
        // Flooring goes downwards, so 1.9 gives 1 but -0.5 gives -1.
        var shown = MathF.Floor(value);
        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i] is { } record && record.babyPart == part)
            {
                Show(record, shown);
            }
        }
    }

    protected override void HandleSetBodyProperty(float value)
    {
    }

    private void Show(DiaperPartData record, float shown)
    {
        if (_slots.Skeleton(_skeletonRenderer) is not { } skeleton)
        {
            return;
        }

        foreach (var state in record.DiaperStateData)
        {
            if (state is null)
            {
                continue;
            }

            // For a value of 2.4, shown is 2: the state numbered 2 gets opacity 1, the others 0.
            var opacity = (int)state.state == shown ? 1f : 0f;
            for (var s = 0; s < state.partSlot.Count; s++)
            {
                // A slot listed under several states keeps the opacity written by the last of them
                // in list order.
                _slots.SetOpacity(skeleton, state.partSlot[s], opacity);
            }
        }
    }
}

/*
 * Turns a value into a whole level and shows that many slots from the start of each part's list.
 * Part events reach the records of that part, body events reach every record, and both compute the
 * level once before calling Show. Each event sets the level outright instead of adding to an
 * earlier one, and the record's ratio is left alone.
 */
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.Plugins;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.Characters.Slots;

/// <summary>
/// Shows a level per body part: the value floored to n shows the first n slots of the part's list
/// and hides the rest (0 hides all, the list's length or more shows all). The part's value is kept.
/// </summary>
public class SlotStatePropertyPlugin : PropertyPartsPlugin<SlotStatePartData>
{
    private SkeletonRenderer? _skeletonRenderer;
    private readonly SkeletonSlots _slots;

    public SlotStatePropertyPlugin() => _slots = new SkeletonSlots(this);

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

            var indices = record.partSlotIndex ??= new Dictionary<string, int>(StringComparer.Ordinal);
            indices.Clear();
            foreach (var name in record.partSlot)
            {
                // A null key would make the dictionary throw, so unnamed entries are skipped.
                if (name is not null)
                {
                    indices[name] = SkeletonSlots.IndexOf(_skeletonRenderer, name);
                }
            }
        }
    }

    protected override void HandleSetPartProperty(float value, BabyPartAsset part)
    {
        var level = Level(value);
        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i] is { } record && record.babyPart == part)
            {
                Show(record, level);
            }
        }
    }

    protected override void HandleSetBodyProperty(float value)
    {
        var level = Level(value);
        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i] is { } record)
            {
                Show(record, level);
            }
        }
    }

    private static int Level(float value)
    {
        // Flooring rounds down for negatives too: 2.7 gives 2, while −0.5 gives −1, which hides
        // every slot just as 0 does.
        var floored = MathF.Floor(value);
        // Values beyond the int range are pinned to its ends before the cast, whose result would
        // otherwise be unspecified.
        return floored >= int.MaxValue ? int.MaxValue : floored <= int.MinValue ? int.MinValue : (int)floored;
    }

    private void Show(SlotStatePartData record, int level)
    {
        if (_slots.Skeleton(_skeletonRenderer) is not { } skeleton)
        {
            return;
        }

        for (var i = 0; i < record.partSlot.Count; i++)
        {
            // Every slot is written each time, so a lower level also hides what a higher one
            // showed. With four slots and level 2, positions 0 and 1 get 1 and positions 2 and 3
            // get 0. A name listed twice ends with the opacity of its last position.
            _slots.SetOpacity(skeleton, record.partSlot[i], i < level ? 1f : 0f);
        }
    }
}

using Nursery.Game.Characters.Identity;

namespace Nursery.Game.Characters.Slots;

/// <summary>
/// One slot per body part like <see cref="SlotToPropertyPartPlugin"/>, and after every step the
/// part's threshold responses: surpassed at or above it, failed at or below it (both, surpassed
/// first, exactly at it). They run on every event, not only when the threshold is crossed.
/// </summary>
public class SlotToPropertyThresholdPlugin : SlotPropertyPartBase<SlotPartDataThresholdEvent>
{
    protected override void HandleSetPartProperty(float value, BabyPartAsset part)
    {
        base.HandleSetPartProperty(value, part);
        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i] is { } record && record.babyPart == part)
            {
                Answer(record);
            }
        }
    }

    protected override void HandleSetBodyProperty(float value)
    {
        base.HandleSetBodyProperty(value);
        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i] is { } record)
            {
                Answer(record);
            }
        }
    }

    private static void Answer(SlotPartDataThresholdEvent record)
    {
        if (record.ratio >= record.Threshold)
        {
            record.ThresholdSurpassedEvent.Invoke(record.babyPart, true);
        }

        if (record.ratio <= record.Threshold)
        {
            record.ThresholdFailedEvent.Invoke(record.babyPart, false);
        }
    }
}

using Nursery.Game.Characters.Identity;
using Nursery.Platform.Responses;

namespace Nursery.Game.Characters.Slots;

/// <summary>A slot record that also answers whether its value stands at or above a threshold.</summary>
[Serializable]
public class SlotPartDataThresholdEvent : SlotPartData
{
    /// <summary>Authored between 0 and 1.</summary>
    public float Threshold;

    /// <summary>Invoked with (part, true) on every event that leaves the value at or above the threshold.</summary>
    public readonly ResponseList<BabyPartAsset?, bool> ThresholdSurpassedEvent = new();

    /// <summary>Invoked with (part, false) on every event that leaves the value at or below the threshold.</summary>
    public readonly ResponseList<BabyPartAsset?, bool> ThresholdFailedEvent = new();
}

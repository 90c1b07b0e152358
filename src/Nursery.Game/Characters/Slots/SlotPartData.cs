using Nursery.Game.Characters.Plugins;

namespace Nursery.Game.Characters.Slots;

/// <summary>A body part's value shown on one skeleton slot.</summary>
[Serializable]
public class SlotPartData : PartData
{
    public string? partSlot;

    /// <summary>The slot's index in the skeleton, looked up when the plugin is fed.</summary>
    [NonSerialized]
    public int? partSlotIndex;
}

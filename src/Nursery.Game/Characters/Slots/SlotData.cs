namespace Nursery.Game.Characters.Slots;

/// <summary>A slot a body value is shown on.</summary>
[Serializable]
public sealed class SlotData
{
    public string? partSlot;

    /// <summary>The slot's index in the skeleton (−1 when it lacks it), looked up when the plugin is fed.</summary>
    [NonSerialized]
    public int partSlotIndex = -1;
}

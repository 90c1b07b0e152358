using Nursery.Game.Characters.Plugins;

namespace Nursery.Game.Characters.Slots;

/// <summary>A body part shown as a level: the first n of its slots shown, the rest hidden (a messy hairdo).</summary>
[Serializable]
public class SlotStatePartData : PartData
{
    public List<string> partSlot = [];

    /// <summary>Slot name to skeleton index, filled when the plugin is fed.</summary>
    [NonSerialized]
    public Dictionary<string, int>? partSlotIndex;
}

using Nursery.Game.Characters.Plugins;

namespace Nursery.Game.Characters.Slots;

/// <summary>A body part's value shown on several slots at once.</summary>
[Serializable]
public class MultipleSlotPartData : PartData
{
    public List<string> partSlots = [];

    /// <summary>The slots' indices in the skeleton (−1 for a name it lacks), rebuilt when the plugin is fed.</summary>
    [NonSerialized]
    public List<int>? partSlotIndex;
}

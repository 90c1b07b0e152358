using Nursery.Game.Characters.RuntimeData;

namespace Nursery.Game.Characters.Care;

/// <summary>The slots shown while a diaper holds one thing (the wet patch, the soiled one).</summary>
[Serializable]
public sealed class DiaperStateData
{
    public Diaper state;

    public List<string> partSlot = [];

    /// <summary>Slot name to skeleton index, filled when the plugin is fed.</summary>
    [NonSerialized]
    public Dictionary<string, int>? partSlotIndex;
}

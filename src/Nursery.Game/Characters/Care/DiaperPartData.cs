using Nursery.Game.Characters.Plugins;

namespace Nursery.Game.Characters.Care;

/// <summary>A diaper part and the slots of each thing it can hold.</summary>
[Serializable]
public sealed class DiaperPartData : PartData
{
    public List<DiaperStateData> DiaperStateData = [];
}

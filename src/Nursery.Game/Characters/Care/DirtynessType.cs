using Nursery.Game.Characters.RuntimeData;

namespace Nursery.Game.Characters.Care;

/// <summary>The slot of what an open diaper shows inside for one diaper state.</summary>
[Serializable]
public sealed class DirtynessType
{
    public Diaper Diaper;

    public string? Slot;
}

using Nursery.Game.Characters.RuntimeData;

namespace Nursery.Game.Characters.Care;

/// <summary>The open and closed diaper slots of one sex.</summary>
[Serializable]
public sealed class DiaperType
{
    public Sex Sex;

    public string? SlotOpen;

    public string? SlotClosed;
}

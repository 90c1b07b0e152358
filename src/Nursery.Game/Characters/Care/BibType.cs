using Nursery.Game.Characters.RuntimeData;

namespace Nursery.Game.Characters.Care;

/// <summary>The bib slots of one sex: lying down over the chest, and lifted while the mouth is wiped.</summary>
[Serializable]
public sealed class BibType
{
    public Sex Sex;

    /// <summary>The bib lying down.</summary>
    public string? SlotOpen;

    /// <summary>The bib lifted.</summary>
    public string? SlotClosed;
}

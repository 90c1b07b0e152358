using Nursery.Game.DressUp.Catalogue;

namespace Nursery.Game.Shell.UserData;

/// <summary>
/// One garment slot of a saved outfit, for a mother or a baby: the slot, the name of the garment
/// worn there (none when bare) and whether it shows. A value: copied on assignment.
/// </summary>
[Serializable]
public struct MotherClothingData
{
    public ClothingPart part;
    public string? savedData;
    public bool visible;

    public MotherClothingData(ClothingPart part, string? savedData, bool visible)
    {
        this.part = part;
        this.savedData = savedData;
        this.visible = visible;
    }
}

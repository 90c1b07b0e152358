namespace Nursery.Game.Shell.UserData;

/// <summary>
/// The saved outfit of one baby, keyed by the name of its character identity. A value: copied on
/// assignment; the outfit list inside is shared.
/// </summary>
[Serializable]
public struct BabiesDressUpCharacterClothingDataItem
{
    public string? character;
    public List<MotherClothingData> dressupData;

    public BabiesDressUpCharacterClothingDataItem(string? character, List<MotherClothingData> dressupData)
    {
        this.character = character;
        this.dressupData = dressupData;
    }
}

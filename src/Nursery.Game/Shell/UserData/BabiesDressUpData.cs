namespace Nursery.Game.Shell.UserData;

/// <summary>The saved outfits of the babies, one entry per baby identity. A value: copied on assignment.</summary>
[Serializable]
public struct BabiesDressUpData
{
    public List<BabiesDressUpCharacterClothingDataItem> charDatas;

    public BabiesDressUpData() => charDatas = [];

    public BabiesDressUpData(List<BabiesDressUpCharacterClothingDataItem> charDatas) => this.charDatas = charDatas;

    /// <summary>
    /// A copy that shares nothing with this record: its own list of entries, each with its own
    /// outfit list, so that dressing a baby never rewrites the outfits this was copied from.
    /// </summary>
    public readonly BabiesDressUpData Clone()
    {
        var copy = new List<BabiesDressUpCharacterClothingDataItem>(charDatas?.Count ?? 0);
        foreach (var entry in charDatas ?? [])
        {
            copy.Add(new BabiesDressUpCharacterClothingDataItem(entry.character, entry.dressupData is null ? [] : [.. entry.dressupData]));
        }

        return new BabiesDressUpData(copy);
    }
}

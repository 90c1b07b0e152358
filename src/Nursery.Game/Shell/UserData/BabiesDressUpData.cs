namespace Nursery.Game.Shell.UserData;

/// <summary>The saved outfits of the babies, one entry per baby identity. A value: copied on assignment.</summary>
[Serializable]
public struct BabiesDressUpData
{
    public List<BabiesDressUpCharacterClothingDataItem> charDatas;

    public BabiesDressUpData() => charDatas = [];

    public BabiesDressUpData(List<BabiesDressUpCharacterClothingDataItem> charDatas) => this.charDatas = charDatas;

    /// <summary>
    /// A copy with a list of its own holding the same entries. The outfit lists inside the entries
    /// stay shared with this record.
    /// </summary>
    public readonly BabiesDressUpData Clone() => new(charDatas is null ? [] : [.. charDatas]);
}

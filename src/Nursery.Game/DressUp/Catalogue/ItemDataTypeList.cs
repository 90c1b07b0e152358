namespace Nursery.Game.DressUp.Catalogue;

/// <summary>The catalogue items of one category, in the order the trays show them.</summary>
[Serializable]
public sealed class ItemDataTypeList
{
    public ItemDataTypeAsset? itemType;
    public List<ItemDataAsset> items = [];
}

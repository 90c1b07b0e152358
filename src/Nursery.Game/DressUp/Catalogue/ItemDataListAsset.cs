using Nursery.Platform.Assets;

namespace Nursery.Game.DressUp.Catalogue;

/// <summary>The catalogue: every item, and the items grouped by category.</summary>
public sealed class ItemDataListAsset : SharedAsset
{
    private List<ItemDataAsset> _list = [];
    private List<ItemDataTypeList> _listByType = [];

    /// <summary>Every item of the game, in catalogue order.</summary>
    public List<ItemDataAsset> List
    {
        get => _list;
        init => _list = value;
    }

    /// <summary>The items grouped by category.</summary>
    public List<ItemDataTypeList> ListByType
    {
        get => _listByType;
        init => _listByType = value;
    }

    /// <summary>The items of the first group of that category; none when the catalogue has no such group.</summary>
    public List<ItemDataAsset>? GetList(ItemDataTypeAsset? itemType)
    {
        foreach (var group in _listByType)
        {
            if (group is not null && group.itemType == itemType)
            {
                return group.items;
            }
        }

        return null;
    }
}

using Nursery.Platform.Assets;

namespace Nursery.Game.DressUp.Catalogue;

/// <summary>
/// One item of the catalogue. Its asset name is its identity in saves and lookups.
/// </summary>
public class ItemDataAsset : SharedAsset
{
    private bool _availableByDefault = true;
    private ItemDataTypeAsset? _itemType;

    /// <summary>Whether a fresh save starts with this item available.</summary>
    public bool AvailableByDefault
    {
        get => _availableByDefault;
        init => _availableByDefault = value;
    }

    /// <summary>The item's category.</summary>
    public ItemDataTypeAsset? ItemType
    {
        get => _itemType;
        init => _itemType = value;
    }
}

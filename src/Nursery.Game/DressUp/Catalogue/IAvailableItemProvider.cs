namespace Nursery.Game.DressUp.Catalogue;

/// <summary>Knows which catalogue items the player may use; the user data keeps them by name.</summary>
public interface IAvailableItemProvider
{
    bool IsAvailable(ItemDataAsset item);

    /// <summary>Empties <paramref name="result"/>, then appends, in source order, every available item of <paramref name="source"/>.</summary>
    void FillAvailableList(IReadOnlyList<ItemDataAsset> source, List<ItemDataAsset> result);

    /// <summary>Makes the group available; true when anything changed.</summary>
    bool SetAvailable(IUnlockItemsProvider group);
}

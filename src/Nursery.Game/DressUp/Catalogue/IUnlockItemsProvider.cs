namespace Nursery.Game.DressUp.Catalogue;

/// <summary>A group of catalogue items that becomes available at once, such as a garment and its extras.</summary>
public interface IUnlockItemsProvider
{
    string Name { get; }

    List<TNS2ItemAsset> UnlockItems { get; }
}

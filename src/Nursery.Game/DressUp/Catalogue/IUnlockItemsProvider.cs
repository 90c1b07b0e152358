namespace Nursery.Game.DressUp.Catalogue;

/// <summary>A group of catalogue items that becomes available at once, such as a garment and its extras.</summary>
public interface IUnlockItemsProvider
{
    /// <summary>The group's own name, kept in the saved list of unlocked items.</summary>
    string name { get; }

    List<TNS2ItemAsset> UnlockItems { get; }
}

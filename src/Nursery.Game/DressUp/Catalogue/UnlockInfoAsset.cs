using Nursery.Platform.Assets;

namespace Nursery.Game.DressUp.Catalogue;

/// <summary>
/// The item group the unlock in progress is about: a garment button writes its garment here when
/// pressed, and the reward offer reads it when the advert has been watched.
/// </summary>
public sealed class UnlockInfoAsset : SharedAsset
{
    public IUnlockItemsProvider? item;
}

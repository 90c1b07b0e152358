using Nursery.Game.Framework.Events;

namespace Nursery.Game.DressUp.Catalogue;

/// <summary>One category of the catalogue, such as the mother's clothes or the babies' clothes.</summary>
public sealed class ItemDataTypeAsset : IDAsset
{
}

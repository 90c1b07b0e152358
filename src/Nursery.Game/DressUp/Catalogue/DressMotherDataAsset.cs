namespace Nursery.Game.DressUp.Catalogue;

/// <summary>A garment the mother can wear.</summary>
public sealed class DressMotherDataAsset : ClothingDataAsset
{
}

namespace Nursery.Game.DressUp.Catalogue;

/// <summary>A garment the babies can wear.</summary>
public sealed class DressBabesDataAsset : ClothingDataAsset
{
}

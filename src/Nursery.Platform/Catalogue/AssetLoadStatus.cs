namespace Nursery.Platform.Catalogue;

/// <summary>Where a load from the asset catalogue stands.</summary>
public enum AssetLoadStatus
{
    Loading = 0,
    Succeeded = 1,
    Failed = 2,
}

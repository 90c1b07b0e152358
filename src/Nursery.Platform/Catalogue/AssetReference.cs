namespace Nursery.Platform.Catalogue;

/// <summary>
/// An authored reference to an on-demand asset by its catalogue address (a garment piece's picture),
/// with the handle of its current load. Content sets the address; behaviours load and release it.
/// </summary>
public sealed class AssetReference<T>
    where T : class
{
    public AssetReference(string key) => Key = key;

    public string Key { get; }

    /// <summary>Whether the reference names an asset at all; an empty one is never loaded.</summary>
    public bool HasKey => !string.IsNullOrEmpty(Key);

    /// <summary>The handle of the latest load through this reference, or none.</summary>
    public AssetHandle<T>? Handle { get; private set; }

    public AssetHandle<T> LoadAsync(AssetCatalogue catalogue)
    {
        Handle = catalogue.LoadAsync<T>(Key);
        return Handle;
    }

    /// <summary>Releases the latest load, when it is still held.</summary>
    public void Release()
    {
        if (Handle is { IsValid: true })
        {
            Handle.Release();
        }

        Handle = null;
    }
}

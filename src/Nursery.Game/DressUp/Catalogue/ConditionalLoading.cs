using Nursery.Platform;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Logging;

namespace Nursery.Game.DressUp.Catalogue;

/// <summary>
/// Loads garment pictures on demand without loading one twice: a reference that is loaded or
/// loading already serves the caller from its current load.
/// </summary>
public static class ConditionalLoading
{
    /// <summary>
    /// Calls <paramref name="completed"/> with the reference's load: at once when it has succeeded,
    /// when it completes while it is under way, otherwise after a new load. The caller keeps the
    /// handle to release the asset later. A new load goes to the asset catalogue of the caller's engine;
    /// none, with an error logged, when that engine has none.
    /// </summary>
    public static AssetHandle<T>? ConditionalLoadAsync<T>(Engine engine, AssetReference<T> reference, Action<AssetHandle<T>> completed)
        where T : class
    {
        // A handle calls a callback added after its load succeeded at once, so a held load that has
        // not failed serves the caller whether it is done or under way.
        var handle = reference.Handle;
        if (handle is { IsValid: true } && handle.Status != AssetLoadStatus.Failed)
        {
            handle.Completed += completed;
            return handle;
        }

        var catalogue = engine.GetModule<AssetCatalogue>();
        if (catalogue is null)
        {
            Log.Error($"The picture '{reference.Key}' could not be loaded: the game has no asset catalogue.");
            return null;
        }

        handle = reference.LoadAsync(catalogue);
        handle.Completed += completed;
        return handle;
    }
}

using Nursery.Platform.Logging;
using Nursery.Platform.Timing;

namespace Nursery.Platform.Catalogue;

/// <summary>
/// A load from the asset catalogue (a garment picture, a thumbnail). It completes on a later frame,
/// succeeded or failed; a routine can wait on it. While it holds a loaded asset it keeps that asset
/// loaded; <see cref="Release"/> gives it back, and the asset is unloaded once no handle holds it.
/// </summary>
public abstract class AssetHandle : CustomWait
{
    private readonly AssetCatalogue _catalogue;

    private protected AssetHandle(AssetCatalogue catalogue, string key, int requestedFrame)
    {
        _catalogue = catalogue;
        Key = key;
        RequestedFrame = requestedFrame;
    }

    /// <summary>The address the asset was asked for by.</summary>
    public string Key { get; }

    public AssetLoadStatus Status { get; private protected set; }

    public bool IsDone => Status != AssetLoadStatus.Loading;

    /// <summary>False once released: the handle then holds nothing and completes no more.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>Why the load failed; empty otherwise.</summary>
    public string Error { get; private protected set; } = string.Empty;

    public override bool KeepWaiting => IsValid && !IsDone;

    internal int RequestedFrame { get; }

    /// <summary>Whether a succeeded load took a reference on the catalogue's entry for <see cref="Key"/>.</summary>
    private protected bool HoldsReference { get; set; }

    /// <summary>Gives the asset back. Releasing a handle twice is a mistake that is logged and ignored.</summary>
    public void Release()
    {
        if (!IsValid)
        {
            Log.Warning($"Asset handle for '{Key}' was released twice.");
            return;
        }

        IsValid = false;
        OnReleased();
        if (HoldsReference)
        {
            HoldsReference = false;
            _catalogue.ReleaseReference(Key);
        }
    }

    internal abstract void Complete();

    private protected abstract void OnReleased();

    private protected AssetCatalogue Catalogue => _catalogue;
}

using Nursery.Platform.Logging;

namespace Nursery.Platform.Catalogue;

/// <summary>A load from the asset catalogue of an asset of a known class (a picture, for instance).</summary>
public sealed class AssetHandle<T> : AssetHandle
    where T : class
{
    private readonly T? _ready;
    private Action<AssetHandle<T>>? _completed;

    internal AssetHandle(AssetCatalogue catalogue, string key, int requestedFrame, T? ready = null)
        : base(catalogue, key, requestedFrame) => _ready = ready;

    /// <summary>The loaded asset; none until the load has succeeded and after release.</summary>
    public T? Result { get; private set; }

    /// <summary>
    /// Called once when the load completes, succeeded or failed. A callback added to a handle that
    /// has completed already is called at once, so a late listener never waits for nothing.
    /// </summary>
    public event Action<AssetHandle<T>> Completed
    {
        add
        {
            if (IsDone)
            {
                value(this);
                return;
            }

            _completed += value;
        }

        remove => _completed -= value;
    }

    internal override void Complete()
    {
        if (!IsValid)
        {
            Status = AssetLoadStatus.Failed;
            Error = "released before it finished loading";
            _completed = null;
            return;
        }

        if (_ready is not null)
        {
            Result = _ready;
            Status = AssetLoadStatus.Succeeded;
        }
        else if (Catalogue.TryAcquire(Key, typeof(T), out var asset, out var error))
        {
            Result = (T)asset;
            HoldsReference = true;
            Status = AssetLoadStatus.Succeeded;
        }
        else
        {
            Error = error;
            Status = AssetLoadStatus.Failed;
        }

        var completed = _completed;
        _completed = null;
        try
        {
            completed?.Invoke(this);
        }
        catch (Exception ex)
        {
            Log.Error($"{ex.GetType().Name} in a completion callback of asset '{Key}': {ex.Message}\n{ex.StackTrace}");
        }
    }

    private protected override void OnReleased() => Result = null;
}

using System.Diagnostics.CodeAnalysis;
using Nursery.Platform.Logging;

namespace Nursery.Platform.Catalogue;

/// <summary>
/// The game's on-demand assets by address: garment pictures and thumbnails that are made only when
/// a dress-up room asks for them and dropped when nothing holds them any more. Content registers a
/// loader per address; a load returns a handle at once and completes at the start of a later frame.
/// The host adds the catalogue to the engine as a module; game code finds it with
/// <c>Engine.GetModule&lt;AssetCatalogue&gt;()</c>.
/// </summary>
public sealed class AssetCatalogue : IEngineModule
{
    private readonly Engine _engine;
    private readonly Dictionary<string, Func<object?>> _loaders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, LoadedAsset> _loaded = new(StringComparer.Ordinal);
    private readonly List<AssetHandle> _pending = [];
    private readonly List<AssetHandle> _due = [];

    public AssetCatalogue(Engine engine) => _engine = engine;

    /// <summary>Loads under way.</summary>
    public int PendingCount => _pending.Count;

    /// <summary>Registers how to make the asset at an address; it is made on the first load that needs it.</summary>
    public void Register<T>(string key, Func<T> loader)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(loader);
        _loaders[key] = loader;
    }

    public bool Contains(string key) => _loaders.ContainsKey(key);

    /// <summary>Whether the asset at the address is loaded (some handle holds it).</summary>
    public bool IsLoaded(string key) => _loaded.ContainsKey(key);

    /// <summary>How many handles hold the asset at the address.</summary>
    public int ReferenceCount(string key) => _loaded.TryGetValue(key, out var loaded) ? loaded.References : 0;

    /// <summary>Gets the catalogue ready; the handle completes, with the catalogue, on the next frame.</summary>
    public AssetHandle<AssetCatalogue> InitializeAsync() => Queue(new AssetHandle<AssetCatalogue>(this, string.Empty, _engine.Time.FrameCount, this));

    /// <summary>
    /// Starts loading the asset at an address. The handle completes on a later frame: succeeded with
    /// the asset, or failed (logged) when the address is unknown, the loader fails or the asset is
    /// not a <typeparamref name="T"/>.
    /// </summary>
    public AssetHandle<T> LoadAsync<T>(string key)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(key);
        return Queue(new AssetHandle<T>(this, key, _engine.Time.FrameCount));
    }

    void IEngineModule.BeginFrame(Engine engine)
    {
        if (_pending.Count == 0)
        {
            return;
        }

        // Completion callbacks may start new loads; those wait for the next frame.
        var frame = engine.Time.FrameCount;
        var kept = 0;
        for (var i = 0; i < _pending.Count; i++)
        {
            var handle = _pending[i];
            if (handle.RequestedFrame < frame)
            {
                _due.Add(handle);
            }
            else
            {
                _pending[kept++] = handle;
            }
        }

        _pending.RemoveRange(kept, _pending.Count - kept);
        for (var i = 0; i < _due.Count; i++)
        {
            _due[i].Complete();
        }

        _due.Clear();
    }

    internal bool TryAcquire(string key, Type type, [NotNullWhen(true)] out object? asset, out string error)
    {
        if (!_loaded.TryGetValue(key, out var loaded))
        {
            if (!TryMake(key, out var made, out error))
            {
                Log.Error(error);
                asset = null;
                return false;
            }

            loaded = new LoadedAsset(made);
            _loaded[key] = loaded;
        }

        if (!type.IsInstanceOfType(loaded.Asset))
        {
            error = $"Asset '{key}' is a {loaded.Asset.GetType().Name}, not a {type.Name}.";
            Log.Error(error);
            if (loaded.References == 0)
            {
                _loaded.Remove(key);
            }

            asset = null;
            return false;
        }

        loaded.References++;
        asset = loaded.Asset;
        error = string.Empty;
        return true;
    }

    internal void ReleaseReference(string key)
    {
        if (_loaded.TryGetValue(key, out var loaded) && --loaded.References <= 0)
        {
            _loaded.Remove(key);
        }
    }

    private bool TryMake(string key, [NotNullWhen(true)] out object? made, out string error)
    {
        made = null;
        if (!_loaders.TryGetValue(key, out var loader))
        {
            error = $"Asset '{key}' is not in the catalogue.";
            return false;
        }

        try
        {
            made = loader();
        }
        catch (Exception ex)
        {
            error = $"Asset '{key}' failed to load: {ex.GetType().Name}: {ex.Message}";
            return false;
        }

        error = made is null ? $"Asset '{key}' failed to load: its loader made nothing." : string.Empty;
        return made is not null;
    }

    private AssetHandle<T> Queue<T>(AssetHandle<T> handle)
        where T : class
    {
        _pending.Add(handle);
        return handle;
    }

    private sealed class LoadedAsset(object asset)
    {
        public object Asset { get; } = asset;

        public int References { get; set; }
    }
}

using Nursery.Platform.Assets;
using Nursery.Platform.Logging;

namespace Nursery.Game.Shell.Localization;

/// <summary>
/// The texts of one language. Lookups go through a table built on first use from the items whose
/// key the key list knows, and built again whenever it is empty.
/// </summary>
public sealed class SimpleLocalizationAsset : SharedAsset
{
    public SimpleLocalizationKeysAsset? _keysAsset;

    public List<ItemData> _localizationItems = [];

    private Dictionary<string, string> _cache = [];

    /// <summary>Drops the table, as a freshly loaded language does.</summary>
    public void OnLoaded()
    {
        _cache = [];
        Log.Info("started", this);
    }

    /// <summary>The text of <paramref name="key"/>; none, with an error naming <paramref name="context"/>, when the language has no such key.</summary>
    public string? Get(string key, object? context)
    {
        BuildIfEmpty();
        if (_cache.TryGetValue(key, out var value))
        {
            return value;
        }

        Log.Error("key " + key + " not found.", context);
        return null;
    }

    public bool Has(string key, object? context)
    {
        BuildIfEmpty();
        return _cache.ContainsKey(key);
    }

    private void BuildIfEmpty()
    {
        if (_cache.Count > 0)
        {
            return;
        }

        var keys = new HashSet<string>(_keysAsset?.KeyList ?? [], StringComparer.Ordinal);
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var item in _localizationItems)
        {
            if (keys.Contains(item.key))
            {
                // A key given twice keeps its first text; the table holds one text per key.
                table.TryAdd(item.key, item.value);
            }
        }

        _cache = table;
    }
}

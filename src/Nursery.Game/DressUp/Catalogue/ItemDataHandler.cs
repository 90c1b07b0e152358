using Nursery.Game.Framework.Common;
using Nursery.Game.Framework.Events;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.DressUp.Catalogue;

/// <summary>
/// Answers the questions the game asks about the catalogue: which items of a category exist and
/// which of them the player may use, which item or identity has a given name; and makes a group of
/// items available, telling the trays to refresh. Availability itself is kept by the user data.
/// </summary>
[Singleton(SingletonAttribute.Type.LoadedFromResources, true, ResourcePath, false)]
public sealed class ItemDataHandler : Singleton<ItemDataHandler>
{
    /// <summary>Where the handler's template lives in the game's resources.</summary>
    public const string ResourcePath = "Singletons/ItemDataHandler";

    private EngineObject? _availableItemProvider;
    private ItemDataListAsset? _listAsset;
    private IdAssetListAsset? _idListAsset;
    private GameEvent? _availableRefreshEvt;
    private Dictionary<string, ItemDataAsset> _assetByName = new(StringComparer.Ordinal);
    private Dictionary<string, IDAsset> _idAssetsByName = new(StringComparer.Ordinal);
    private bool _cached;

    /// <summary>The engine object that keeps availability; in the game, the user data asset.</summary>
    public EngineObject? AvailableItemProvider
    {
        get => _availableItemProvider;
        set => _availableItemProvider = value;
    }

    public ItemDataListAsset? ListAsset
    {
        get => _listAsset;
        set => _listAsset = value;
    }

    public IdAssetListAsset? IdListAsset
    {
        get => _idListAsset;
        set => _idListAsset = value;
    }

    /// <summary>Raised after items were made available, so that trays refresh their badges.</summary>
    public GameEvent? AvailableRefreshEvt
    {
        get => _availableRefreshEvt;
        set => _availableRefreshEvt = value;
    }

    public List<ItemDataAsset> AllItems => _listAsset?.List ?? [];

    public List<IDAsset> AllIDAssets => _idListAsset?.List ?? [];

    private IAvailableItemProvider? Provider => _availableItemProvider as IAvailableItemProvider;

    public List<ItemDataAsset>? GetList(ItemDataTypeAsset? itemType) => _listAsset?.GetList(itemType);

    /// <summary>A new list of the available items of that category, in catalogue order.</summary>
    public List<ItemDataAsset> GetAvailableList(ItemDataTypeAsset? itemType)
    {
        var result = new List<ItemDataAsset>();
        if (GetList(itemType) is { } items)
        {
            Provider?.FillAvailableList(items, result);
        }

        return result;
    }

    public bool IsItemAvailable(ItemDataAsset item) => Provider?.IsAvailable(item) ?? false;

    /// <summary>Makes the group available; with <paramref name="refresh"/>, tells the trays whether or not anything changed.</summary>
    public void SetItemAvailable(IUnlockItemsProvider? group, bool refresh)
    {
        // A reward can end with no garment chosen; that unlocks nothing rather than failing.
        if (group is null)
        {
            Log.Warning("No item group was given to make available; nothing was unlocked.", this);
        }
        else
        {
            Provider?.SetAvailable(group);
        }

        if (refresh && _availableRefreshEvt is not null)
        {
            _availableRefreshEvt.Raise();
        }
    }

    /// <summary>The catalogue item of that name when it is of the asked kind; none otherwise.</summary>
    public T? GetItem<T>(string? name)
        where T : ItemDataAsset
    {
        EnsureCached();
        return name is not null && _assetByName.TryGetValue(name, out var item) ? item as T : null;
    }

    /// <summary>The identity of that name when it is of the asked kind; none otherwise.</summary>
    public T? GetIDAsset<T>(string? name)
        where T : IDAsset
    {
        EnsureCached();
        return name is not null && _idAssetsByName.TryGetValue(name, out var id) ? id as T : null;
    }

    private void EnsureCached()
    {
        if (_cached)
        {
            return;
        }

        _cached = true;
        _assetByName.Clear();
        _idAssetsByName.Clear();
        foreach (var item in AllItems)
        {
            if (item is not null && !_assetByName.TryAdd(item.Name, item))
            {
                Log.Warning($"The catalogue has two items named \"{item.Name}\"; the first one is used.", this);
            }
        }

        foreach (var id in AllIDAssets)
        {
            if (id is null)
            {
                continue;
            }

            if (!_idAssetsByName.TryAdd(id.name, id))
            {
                Log.Error("what?", this);
            }
        }
    }
}

namespace Nursery.Game.Framework.Common;

/// <summary>
/// The bookkeeping shared by both kinds of registry: items in registration order and by key, where
/// the first item under a key holds it until that same item is removed.
/// </summary>
public sealed class RegistrationTable<TRegistrable, TRegistrableID>
    where TRegistrable : class, IRegistrable<TRegistrableID>
    where TRegistrableID : IRegistrableID
{
    private readonly Dictionary<TRegistrableID, TRegistrable> _byID = [];
    private readonly List<TRegistrable> _items = [];

    public IReadOnlyList<TRegistrable> Items => _items;

    public int Count => _items.Count;

    public TRegistrable? this[int index] => index >= 0 && index < _items.Count ? _items[index] : null;

    public TRegistrable? this[TRegistrableID key] => key is not null && _byID.TryGetValue(key, out var item) ? item : null;

    public bool Contains(TRegistrableID key) => key is not null && _byID.ContainsKey(key);

    /// <summary>Adds the item unless it has no key or its key is taken.</summary>
    public bool TryAdd(TRegistrable item)
    {
        var key = item.referenceID;
        if (key is null || !_byID.TryAdd(key, item))
        {
            return false;
        }

        _items.Add(item);
        return true;
    }

    /// <summary>True when the item is the one holding its key, so removing it is allowed.</summary>
    public bool Holds(TRegistrable item)
    {
        // An item refused under a taken key must not evict the item that holds the key.
        var key = item.referenceID;
        return key is not null && _byID.TryGetValue(key, out var holder) && ReferenceEquals(holder, item);
    }

    /// <summary>Removes the item if it <see cref="Holds"/> its key; otherwise does nothing.</summary>
    public void Remove(TRegistrable item)
    {
        if (Holds(item))
        {
            _byID.Remove(item.referenceID!);
            _items.Remove(item);
        }
    }

    public void Clear()
    {
        _items.Clear();
        _byID.Clear();
    }
}

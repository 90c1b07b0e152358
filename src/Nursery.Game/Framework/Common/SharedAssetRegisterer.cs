using Nursery.Platform.Assets;

namespace Nursery.Game.Framework.Common;

/// <summary>
/// A registry held by a shared asset, so that several scenes can share it without a singleton.
/// Items are kept in registration order and by key; the first item under a key holds it until it
/// unregisters.
/// </summary>
public abstract class SharedAssetRegisterer<TRegistrable, TRegistrableID> : SharedAsset, IRegisterer<TRegistrable, TRegistrableID>
    where TRegistrable : class, IRegistrable<TRegistrableID>
    where TRegistrableID : IRegistrableID
{
    private readonly RegistrationTable<TRegistrable, TRegistrableID> _table = new();

    /// <summary>The registered items, in registration order.</summary>
    public IReadOnlyList<TRegistrable> Registered => _table.Items;

    public int Count => _table.Count;

    /// <summary>The item at a position, or none when the position is outside the list.</summary>
    public TRegistrable? this[int index] => _table[index];

    /// <summary>The item registered under a key, or none.</summary>
    public TRegistrable? this[TRegistrableID key] => _table[key];

    public bool ItemExists(TRegistrableID key) => _table.Contains(key);

    /// <summary>The item under the key when it is of class <typeparamref name="T"/>, otherwise none.</summary>
    public T? GetInstance<T>(TRegistrableID key)
        where T : class => _table[key] as T;

    public bool IsType<T>(TRegistrableID key)
        where T : class => _table[key] is T;

    public virtual bool Register(TRegistrable registeredItem)
    {
        if (!_table.TryAdd(registeredItem))
        {
            return false;
        }

        ReactToRegistration(registeredItem);
        return true;
    }

    public virtual bool Unregister(TRegistrable registeredItem)
    {
        if (!_table.Holds(registeredItem))
        {
            return false;
        }

        ReactToUnregistration(registeredItem);
        _table.Remove(registeredItem);
        return true;
    }

    public virtual void ResetData() => _table.Clear();

    protected virtual void ReactToRegistration(TRegistrable registeredItem)
    {
    }

    protected virtual void ReactToUnregistration(TRegistrable registeredItem)
    {
    }
}

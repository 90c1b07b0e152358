namespace Nursery.Game.Framework.Common;

/// <summary>
/// A registry held by a singleton component, such as the registry of drop targets that draggable
/// objects look through. Items are kept in registration order and by key; the first item under a key
/// holds it until it unregisters.
/// </summary>
public abstract class SingletonRegisterer<TSingletonClass, TRegistrable, TRegistrableID> : Singleton<TSingletonClass>, IRegisterer<TRegistrable, TRegistrableID>
    where TSingletonClass : SingletonRegisterer<TSingletonClass, TRegistrable, TRegistrableID>
    where TRegistrable : class, IRegistrable<TRegistrableID>
    where TRegistrableID : IRegistrableID
{
    private readonly Dictionary<TRegistrableID, TRegistrable> _registeredByID = [];
    private readonly List<TRegistrable> _registered = [];
    private int _count;

    /// <summary>The registered items, in registration order.</summary>
    public IReadOnlyList<TRegistrable> Registered => _registered;

    public int Count => _count;

    /// <summary>The item at a position, or none when the position is outside the list.</summary>
    public TRegistrable? this[int index] => index >= 0 && index < _registered.Count ? _registered[index] : null;

    /// <summary>The item registered under a key, or none.</summary>
    public TRegistrable? this[TRegistrableID key] => key is not null && _registeredByID.TryGetValue(key, out var item) ? item : null;

    public bool ItemExists(TRegistrableID key) => key is not null && _registeredByID.ContainsKey(key);

    /// <summary>The item under the key when it is of class <typeparamref name="T"/>, otherwise none.</summary>
    public T? GetInstance<T>(TRegistrableID key)
        where T : class => this[key] as T;

    public bool IsType<T>(TRegistrableID key)
        where T : class => this[key] is T;

    public virtual bool Unregister(TRegistrable registeredItem)
    {
        // An item refused under a taken key must not evict the item that holds the key.
        var key = registeredItem.referenceID;
        if (key is null || !_registeredByID.TryGetValue(key, out var holder) || !ReferenceEquals(holder, registeredItem))
        {
            return false;
        }

        ReactToUnregistration(registeredItem);
        _registeredByID.Remove(key);
        _registered.Remove(registeredItem);
        _count--;
        return true;
    }

    public virtual bool Register(TRegistrable registeredItem)
    {
        var key = registeredItem.referenceID;
        if (key is null || !_registeredByID.TryAdd(key, registeredItem))
        {
            return false;
        }

        _registered.Add(registeredItem);
        _count++;
        ReactToRegistration(registeredItem);
        return true;
    }

    public virtual void ResetData()
    {
        _registered.Clear();
        _registeredByID.Clear();
        _count = 0;
    }

    protected virtual void ReactToRegistration(TRegistrable registeredItem)
    {
    }

    protected virtual void ReactToUnregistration(TRegistrable registeredItem)
    {
    }
}

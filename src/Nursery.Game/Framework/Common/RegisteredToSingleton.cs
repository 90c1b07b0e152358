namespace Nursery.Game.Framework.Common;

/// <summary>
/// A component that registers itself in a singleton registry, creating the registry if needed. A
/// registry that has gone is never re-created just to unregister.
/// </summary>
public abstract class RegisteredToSingleton<TRegisterer, TRegistrable, TRegistrableId> : RegisteredBase<TRegistrableId>
    where TRegisterer : SingletonRegisterer<TRegisterer, TRegistrable, TRegistrableId>
    where TRegistrable : RegisteredToSingleton<TRegisterer, TRegistrable, TRegistrableId>
    where TRegistrableId : IRegistrableID
{
    protected override void Register()
    {
        var registry = Singleton<TRegisterer>.Instance;
        if (registry is null)
        {
            return;
        }

        if (registry.Register((TRegistrable)this))
        {
            OnRegisteredSuccess();
        }
        else
        {
            OnRegisteredFailed();
        }
    }

    protected override void Unregister()
    {
        if (!Singleton<TRegisterer>.Exists)
        {
            return;
        }

        if (Singleton<TRegisterer>.Instance!.Unregister((TRegistrable)this))
        {
            OnUnregisteredSuccess();
        }
        else
        {
            OnUnregisteredFailed();
        }
    }
}

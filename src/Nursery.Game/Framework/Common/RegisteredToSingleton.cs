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
        if (Singleton<TRegisterer>.Instance is { } registry)
        {
            ReportRegistration(registry.Register((TRegistrable)this));
        }
    }

    protected override void Unregister()
    {
        if (Singleton<TRegisterer>.Exists)
        {
            ReportUnregistration(Singleton<TRegisterer>.Instance!.Unregister((TRegistrable)this));
        }
    }
}

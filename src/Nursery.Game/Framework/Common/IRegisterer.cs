namespace Nursery.Game.Framework.Common;

/// <summary>A registry of live items by key: the first item registered under a key holds it.</summary>
public interface IRegisterer<TRegistrable, TRegistrableID>
    where TRegistrable : class, IRegistrable<TRegistrableID>
    where TRegistrableID : IRegistrableID
{
    bool Register(TRegistrable registeredItem);

    bool Unregister(TRegistrable registeredItem);
}

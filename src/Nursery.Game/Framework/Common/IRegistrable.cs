namespace Nursery.Game.Framework.Common;

/// <summary>Something a registry keeps by key, such as a drop target.</summary>
public interface IRegistrable<TRegistrableID>
    where TRegistrableID : IRegistrableID
{
    /// <summary>The key the item is registered under; none when it has no key.</summary>
    TRegistrableID? referenceID { get; }
}

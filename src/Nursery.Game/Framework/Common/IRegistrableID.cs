namespace Nursery.Game.Framework.Common;

/// <summary>Marks the kinds of value that can key a registry: identity assets and drop targets.</summary>
public interface IRegistrableID
{
}

namespace Nursery.Game.Framework.Common.Authoring;

/// <summary>
/// Base of the notes and hints that content authors put on fields and classes. They guide whoever
/// sets up scenes and assets; the running game never reads them.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class, AllowMultiple = false)]
public abstract class PropertyAttributeBase : Attribute
{
}

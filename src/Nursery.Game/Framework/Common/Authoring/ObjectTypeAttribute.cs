namespace Nursery.Game.Framework.Common.Authoring;

/// <summary>Restricts which kind of object an author may put in a reference field.</summary>
public sealed class ObjectTypeAttribute(Type filterType) : PropertyAttributeBase
{
    public Type FilterType { get; } = filterType;
}

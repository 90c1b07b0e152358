namespace Nursery.Game.Framework.Common.Authoring;

/// <summary>Marks a text field that holds the resource path of an object of the given kind.</summary>
public sealed class ResourceReferenceAttribute(Type type) : PropertyAttributeBase
{
    public readonly Type type = type;
}

namespace Nursery.Game.Framework.Common.Authoring;

/// <summary>An authoring note on a field or class, optionally with a description of the class.</summary>
public sealed class DescriptionAttribute : PropertyAttributeBase
{
    public readonly bool hasParameter;
    public readonly string classDescription = string.Empty;

    public DescriptionAttribute()
    {
    }

    public DescriptionAttribute(string classDescription)
    {
        hasParameter = true;
        this.classDescription = classDescription;
    }
}

namespace Nursery.Game.Framework.Common.Authoring;

/// <summary>Names the icon that stands for a class in the author's tools, optionally hiding the field.</summary>
public sealed class FixIconAttribute(string iconFileName, bool hideProperty = false) : PropertyAttributeBase
{
    public readonly bool hideProperty = hideProperty;

    public string IconFileName { get; } = iconFileName;
}

namespace Nursery.Game.Framework.Common.Authoring;

/// <summary>Marks an enum field whose values the author combines as flags.</summary>
public sealed class EnumFlagsAttribute : PropertyAttributeBase
{
}

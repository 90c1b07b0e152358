namespace Nursery.Game.Framework.Common.Authoring;

/// <summary>Marks a reference field that the author must fill (shown in red while empty).</summary>
public sealed class RedNullAttribute : PropertyAttributeBase
{
}

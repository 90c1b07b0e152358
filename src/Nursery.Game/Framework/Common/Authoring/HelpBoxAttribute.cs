namespace Nursery.Game.Framework.Common.Authoring;

/// <summary>A message shown to the content author beside a field.</summary>
public sealed class HelpBoxAttribute(string message, HelpBoxType type = HelpBoxType.Info) : PropertyAttributeBase
{
    public string Message { get; } = message;

    public HelpBoxType Type { get; } = type;
}

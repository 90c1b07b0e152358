namespace Nursery.Game.Framework.Common.Authoring;

/// <summary>How strongly a help box speaks to the content author.</summary>
public enum HelpBoxType
{
    None = 0,
    Info = 1,
    Warning = 2,
    Error = 3,
}

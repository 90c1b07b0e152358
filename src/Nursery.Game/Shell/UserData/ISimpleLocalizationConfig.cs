namespace Nursery.Game.Shell.UserData;

/// <summary>Where the language the player chose is kept; the localization handler reads it at start-up.</summary>
public interface ISimpleLocalizationConfig
{
    /// <summary>The language code, "ES" or "EN".</summary>
    string? Localization { get; set; }
}

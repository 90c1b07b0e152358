namespace Nursery.Game.Shell.Localization;

/// <summary>The text of one key in one language.</summary>
[Serializable]
public sealed record ItemData(string key, string value);

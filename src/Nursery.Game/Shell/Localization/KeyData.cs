using Nursery.Platform.Graphics;

namespace Nursery.Game.Shell.Localization;

/// <summary>One text key of the game, with the colour that marks it in the key list.</summary>
[Serializable]
public sealed record KeyData(string key, Color color);

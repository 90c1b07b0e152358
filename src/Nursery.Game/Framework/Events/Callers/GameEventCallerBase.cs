using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Events.Callers;

/// <summary>
/// A component that raises one event with arguments set on it, for response lists, buttons and
/// animation callbacks.
/// </summary>
public abstract class GameEventCallerBase : Component
{
    /// <summary>What this caller is for, for whoever reads the scene.</summary>
    public string description = string.Empty;
}

using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Common;

/// <summary>
/// The component on which code that is not a component (the sequence player, the remote settings)
/// runs its timed routines; see <see cref="Extensions.StartRoutine"/>.
/// </summary>
public sealed class RoutineHost : Component
{
    /// <summary>Where an engine keeps its host among its resources.</summary>
    public const string ResourcePath = "Framework/RoutineHost";
}

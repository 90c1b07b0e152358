using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Events.Listeners;

/// <summary>
/// A component that, while it is enabled, hears one event and passes its arguments to a response
/// list set up in the scene. It registers when enabled and unregisters when disabled, so a listener
/// on a deactivated or destroyed object hears nothing.
/// </summary>
public abstract class GameEventListenerBase : Component
{
    /// <summary>What this listener is for, for whoever reads the scene.</summary>
    public string description = string.Empty;

    public virtual SceneObject GetSceneObject() => SceneObject;
}

namespace Nursery.Game.Framework.Events.Handles;

/// <summary>
/// An event named on a component, to which the component's code subscribes functions. The handle is
/// registered with its event exactly while at least one subscription is counted: the first addition
/// registers it and the removal that brings the count back to zero unregisters it.
/// </summary>
[Serializable]
public abstract class GameEventHandleBase
{
    // Run-time only: a copy of a component starts with no subscriptions of its own.
    [NonSerialized]
    protected int listeners;

    internal bool CanRemoveListener() => listeners > 0;

    /// <summary>Registers the handle with its event, when it has one.</summary>
    internal abstract void Init();

    /// <summary>Drops the count and unregisters the handle from its event, when it has one.</summary>
    internal abstract void Dispose();
}

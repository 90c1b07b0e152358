using Nursery.Platform.Logging;

namespace Nursery.Game.Framework.Events;

/// <summary>
/// An event channel without arguments (spoon filled, blender activated, available items refreshed).
/// The game authors its channels directly as assets of this class.
/// </summary>
public sealed class GameEvent : GameEventChannel<IGameEventRegister>
{
    /// <summary>Calls every registered listener, the newest slot first.</summary>
    public override void Raise()
    {
        if (showDebugLogs)
        {
            Log.Info(DebugLine("Raise"), this);
        }

        if (!TryGetListeners(out var listeners))
        {
            return;
        }

        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            listeners[i]?.OnEventRaised(this);
        }
    }
}

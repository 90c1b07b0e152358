using Nursery.Platform.Logging;

namespace Nursery.Game.Framework.Events;

/// <summary>
/// An event channel without arguments (spoon filled, blender activated, available items refreshed).
/// The game authors its channels directly as assets of this class.
/// </summary>
public sealed class GameEvent : GameEventBase
{
    private static readonly ListenerTable<IGameEventRegister> eventListenersRegister = new();

    /// <summary>Calls every registered listener, the newest slot first.</summary>
    public override void Raise()
    {
        if (showDebugLogs)
        {
            Log.Info(
                "<color=cyan><b>[" + GetType().Name + "]</b></color> Raise called for <color=green><b>" + name + "</b></color>",
                this);
        }

        if (!eventListenersRegister.TryGet(guid, out var listeners))
        {
            return;
        }

        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            listeners[i]?.OnEventRaised(this);
        }
    }

    public void RegisterListener(IGameEventRegister listener)
    {
        if (showDebugLogs)
        {
            LogRegistration("RegisterListener", listener);
        }

        eventListenersRegister.Register(guid, listener);
    }

    public void UnregisterListener(IGameEventRegister listener)
    {
        if (showDebugLogs)
        {
            LogRegistration("UnregisterListener", listener);
        }

        eventListenersRegister.Unregister(guid, listener);
    }

    /// <summary>The live list of this event's listeners, with empty slots where listeners left.</summary>
    public List<IGameEventRegister?> GetEventListeners() => eventListenersRegister.GetOrCreate(guid);

    /// <summary>Forgets the identity number and every registration of every event without arguments.</summary>
    public override void ResetData()
    {
        base.ResetData();
        eventListenersRegister.Clear();
    }
}

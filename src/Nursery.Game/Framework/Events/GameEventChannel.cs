using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Events;

/// <summary>
/// The registrations of a family of events: every event class whose listeners have the same shape
/// (no arguments, or the same argument types) shares one table, in which each event's list is found
/// by its identity number. A list keeps its slots: removing a listener empties its slot and a later
/// registration fills the lowest empty one, so a raise that walks the slots never skips or repeats a
/// listener when others come and go during it.
/// </summary>
public abstract class GameEventChannel<TListener> : GameEventBase
    where TListener : class
{
    private static readonly Dictionary<int, List<TListener?>> eventListenersRegister = [];

    public void RegisterListener(TListener listener)
    {
        if (showDebugLogs)
        {
            LogRegistration("RegisterListener", listener);
        }

        var listeners = GetEventListeners();
        var firstEmpty = -1;
        for (var i = 0; i < listeners.Count; i++)
        {
            var slot = listeners[i];
            if (ReferenceEquals(slot, listener))
            {
                return;
            }

            if (slot is null && firstEmpty < 0)
            {
                firstEmpty = i;
            }
        }

        if (firstEmpty >= 0)
        {
            listeners[firstEmpty] = listener;
        }
        else
        {
            listeners.Add(listener);
        }
    }

    public void UnregisterListener(TListener listener)
    {
        if (showDebugLogs)
        {
            LogRegistration("UnregisterListener", listener);
        }

        var listeners = GetEventListeners();
        for (var i = 0; i < listeners.Count; i++)
        {
            if (ReferenceEquals(listeners[i], listener))
            {
                listeners[i] = null;
                return;
            }
        }
    }

    /// <summary>The live list of this event's listeners, with empty slots where listeners left.</summary>
    public List<TListener?> GetEventListeners()
    {
        if (!eventListenersRegister.TryGetValue(guid, out var listeners))
        {
            listeners = [];
            eventListenersRegister[guid] = listeners;
        }

        return listeners;
    }

    /// <summary>Forgets the identity number and every registration of every event of this family.</summary>
    public override void ResetData()
    {
        base.ResetData();
        eventListenersRegister.Clear();
    }

    /// <summary>This event's list, when anything ever registered; raising never makes one.</summary>
    protected bool TryGetListeners(out List<TListener?> listeners) =>
        eventListenersRegister.TryGetValue(guid, out listeners!);

    private void LogRegistration(string operation, object listener) =>
        Log.Info($"{DebugLine(operation)} with listener {ListenerName(listener)}", this);

    private static string ListenerName(object listener) =>
        listener is EngineObject engineObject ? engineObject.Name : listener.GetType().Name;
}

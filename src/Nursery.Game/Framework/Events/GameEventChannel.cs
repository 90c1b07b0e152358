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
    private static readonly Dictionary<int, Slots> eventListenersRegister = [];

    // This event's list, held so that a raise needs no lookup in the table (nor any class-wide
    // state, which shared generic code reaches only through a lookup of its own).
    private Slots? _listeners;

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
        if (TryGetListeners(out var listeners))
        {
            return listeners;
        }

        var made = new Slots();
        eventListenersRegister[guid] = made;
        _listeners = made;
        return made;
    }

    /// <summary>Forgets the identity number and every registration of every event of this family.</summary>
    public override void ResetData()
    {
        base.ResetData();
        foreach (var list in eventListenersRegister.Values)
        {
            list.Retired = true;
        }

        eventListenersRegister.Clear();
    }

    /// <summary>This event's list, when anything ever registered; raising never makes one.</summary>
    protected bool TryGetListeners(out List<TListener?> listeners)
    {
        if (_listeners is { Retired: false } held)
        {
            listeners = held;
            return true;
        }

        if (!eventListenersRegister.TryGetValue(guid, out var found))
        {
            listeners = null!;
            return false;
        }

        _listeners = found;
        listeners = found;
        return true;
    }

    /// <summary>A list of listener slots, retired when the table it was in is emptied.</summary>
    private sealed class Slots : List<TListener?>
    {
        public bool Retired;
    }

    private void LogRegistration(string operation, object listener) =>
        Log.Info($"{DebugLine(operation)} with listener {ListenerName(listener)}", this);

    private static string ListenerName(object listener) =>
        listener is EngineObject engineObject ? engineObject.Name : listener.GetType().Name;
}

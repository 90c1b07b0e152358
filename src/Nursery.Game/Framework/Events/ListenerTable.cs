namespace Nursery.Game.Framework.Events;

/// <summary>
/// The registrations of one family of events, by identity number. A list keeps its slots: removing
/// a listener empties its slot and a later registration fills the lowest empty one, so a raise that
/// walks the slots never skips or repeats a listener when others come and go during it.
/// </summary>
internal sealed class ListenerTable<TListener>
    where TListener : class
{
    private readonly Dictionary<int, List<TListener?>> _lists = [];

    public bool TryGet(int guid, out List<TListener?> listeners) => _lists.TryGetValue(guid, out listeners!);

    public List<TListener?> GetOrCreate(int guid)
    {
        if (!_lists.TryGetValue(guid, out var listeners))
        {
            listeners = [];
            _lists[guid] = listeners;
        }

        return listeners;
    }

    public void Register(int guid, TListener listener)
    {
        var listeners = GetOrCreate(guid);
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

    public void Unregister(int guid, TListener listener)
    {
        var listeners = GetOrCreate(guid);
        for (var i = 0; i < listeners.Count; i++)
        {
            if (ReferenceEquals(listeners[i], listener))
            {
                listeners[i] = null;
                return;
            }
        }
    }

    public void Clear() => _lists.Clear();
}

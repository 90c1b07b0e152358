namespace Nursery.Game.Framework.Events.Handles;

/// <summary>A handle on an event with one argument; subscribed functions receive them in the order they were added.</summary>
[Serializable]
public class GameEvent1Handle<T0, TEvt> : GameEventHandleBase, IGameEvent1Register<T0>
    where TEvt : GameEvent1<T0>
{
    private TEvt? _Event;

    [NonSerialized]
    private readonly List<Action<T0>> _Execute = [];

    public TEvt? Event
    {
        get => _Event;
        set => _Event = value;
    }

    public virtual void OnEventRaised(GameEvent1<T0> evt, T0 arg0)
    {
        var count = _Execute.Count;
        for (var i = 0; i < count && i < _Execute.Count; i++)
        {
            _Execute[i](arg0);
        }
    }

    public void AddEventListener(Action<T0> action)
    {
        CountAddition();
        _Execute.Add(action);
    }

    /// <summary>Removes the last subscription of <paramref name="action"/>; the count drops even when it was never added.</summary>
    public void RemoveEventListener(Action<T0> action)
    {
        CountRemoval();
        var index = _Execute.LastIndexOf(action);
        if (index >= 0)
        {
            _Execute.RemoveAt(index);
        }
    }

    internal override void Init() => _Event?.RegisterListener(this);

    internal override void Dispose()
    {
        listeners = 0;
        _Event?.UnregisterListener(this);
    }
}

namespace Nursery.Game.Framework.Events.Handles;

/// <summary>A handle on an event with three arguments; subscribed functions receive them in the order they were added.</summary>
[Serializable]
public class GameEvent3Handle<T0, T1, T2, TEvt> : GameEventHandleBase, IGameEvent3Register<T0, T1, T2>
    where TEvt : GameEvent3<T0, T1, T2>
{
    private TEvt? _Event;

    [NonSerialized]
    private readonly List<Action<T0, T1, T2>> _Execute = [];

    public TEvt? Event
    {
        get => _Event;
        set => _Event = value;
    }

    public virtual void OnEventRaised(GameEvent3<T0, T1, T2> evt, T0 arg0, T1 arg1, T2 arg2)
    {
        var count = _Execute.Count;
        for (var i = 0; i < count && i < _Execute.Count; i++)
        {
            _Execute[i](arg0, arg1, arg2);
        }
    }

    public void AddEventListener(Action<T0, T1, T2> action)
    {
        CountAddition();
        _Execute.Add(action);
    }

    /// <summary>Removes the last subscription of <paramref name="action"/>; the count drops even when it was never added.</summary>
    public void RemoveEventListener(Action<T0, T1, T2> action)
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

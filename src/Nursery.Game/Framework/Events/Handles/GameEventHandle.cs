namespace Nursery.Game.Framework.Events.Handles;

/// <summary>A handle on an event without arguments; subscribed functions run in the order they were added.</summary>
[Serializable]
public class GameEventHandle : GameEventHandleBase, IGameEventRegister
{
    private GameEvent? _Event;

    [NonSerialized]
    private readonly List<Action> _Execute = [];

    public GameEvent? Event
    {
        get => _Event;
        set => _Event = value;
    }

    public virtual void OnEventRaised(GameEvent evt)
    {
        var count = _Execute.Count;
        for (var i = 0; i < count && i < _Execute.Count; i++)
        {
            _Execute[i]();
        }
    }

    public void AddEventListener(Action action)
    {
        CountAddition();
        _Execute.Add(action);
    }

    /// <summary>Removes the last subscription of <paramref name="action"/>; the count drops even when it was never added.</summary>
    public void RemoveEventListener(Action action)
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

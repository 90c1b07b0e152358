namespace Nursery.Game.Framework.Events.Handles;

/// <summary>A handle on an event without arguments; subscribed functions run in the order they were added.</summary>
[Serializable]
public class GameEventHandle : GameEventHandleBase<Action>, IGameEventRegister
{
    private GameEvent? _Event;

    public GameEvent? Event
    {
        get => _Event;
        set => _Event = value;
    }

    public virtual void OnEventRaised(GameEvent evt)
    {
        var execute = Execute;
        var count = execute.Count;
        for (var i = 0; i < count && i < execute.Count; i++)
        {
            execute[i]();
        }
    }

    internal override void Init() => _Event?.RegisterListener(this);

    private protected override void Unregister() => _Event?.UnregisterListener(this);
}

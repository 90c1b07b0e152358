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
        var count = BeginRaise();
        try
        {
            for (var i = 0; i < count; i++)
            {
                At(i)?.Invoke();
            }
        }
        finally
        {
            EndRaise();
        }
    }

    internal override void Init() => _Event?.RegisterListener(this);

    private protected override void Unregister() => _Event?.UnregisterListener(this);
}

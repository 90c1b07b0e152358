namespace Nursery.Game.Framework.Events.Handles;

/// <summary>A handle on an event with one argument; subscribed functions receive them in the order they were added.</summary>
[Serializable]
public class GameEvent1Handle<T0, TEvt> : GameEventHandleBase<Action<T0>>, IGameEvent1Register<T0>
    where TEvt : GameEvent1<T0>
{
    private TEvt? _Event;

    public TEvt? Event
    {
        get => _Event;
        set => _Event = value;
    }

    public virtual void OnEventRaised(GameEvent1<T0> evt, T0 arg0)
    {
        var count = BeginRaise();
        try
        {
            for (var i = 0; i < count; i++)
            {
                At(i)?.Invoke(arg0);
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

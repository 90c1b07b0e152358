namespace Nursery.Game.Framework.Events.Handles;

/// <summary>A handle on an event with two arguments; subscribed functions receive them in the order they were added.</summary>
[Serializable]
public class GameEvent2Handle<T0, T1, TEvt> : GameEventHandleBase<Action<T0, T1>>, IGameEvent2Register<T0, T1>
    where TEvt : GameEvent2<T0, T1>
{
    private TEvt? _Event;

    public TEvt? Event
    {
        get => _Event;
        set => _Event = value;
    }

    public virtual void OnEventRaised(GameEvent2<T0, T1> evt, T0 arg0, T1 arg1)
    {
        var count = BeginRaise();
        try
        {
            for (var i = 0; i < count; i++)
            {
                At(i)?.Invoke(arg0, arg1);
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

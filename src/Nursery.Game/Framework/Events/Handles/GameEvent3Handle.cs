namespace Nursery.Game.Framework.Events.Handles;

/// <summary>A handle on an event with three arguments; subscribed functions receive them in the order they were added.</summary>
[Serializable]
public class GameEvent3Handle<T0, T1, T2, TEvt> : GameEventHandleBase<Action<T0, T1, T2>>, IGameEvent3Register<T0, T1, T2>
    where TEvt : GameEvent3<T0, T1, T2>
{
    private TEvt? _Event;

    public TEvt? Event
    {
        get => _Event;
        set => _Event = value;
    }

    public virtual void OnEventRaised(GameEvent3<T0, T1, T2> evt, T0 arg0, T1 arg1, T2 arg2)
    {
        var count = BeginRaise();
        try
        {
            for (var i = 0; i < count; i++)
            {
                At(i)?.Invoke(arg0, arg1, arg2);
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

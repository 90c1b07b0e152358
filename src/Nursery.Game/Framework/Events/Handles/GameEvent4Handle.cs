/*
 * Links a four-argument event to subscribed functions: the base class calls Init on the first
 * subscription, and Dispose calls Unregister when the count returns to zero.
 */
namespace Nursery.Game.Framework.Events.Handles;

/// <summary>A handle on an event with four arguments; subscribed functions receive them in the order they were added.</summary>
[Serializable]
public class GameEvent4Handle<T0, T1, T2, T3, TEvt> : GameEventHandleBase<Action<T0, T1, T2, T3>>, IGameEvent4Register<T0, T1, T2, T3>
    where TEvt : GameEvent4<T0, T1, T2, T3>
{
    private TEvt? _Event;

    /// <summary>
    /// Assign before the first subscription; setting it registers nothing.
    /// </summary>
    public TEvt? Event
    {
        get => _Event;
        set => _Event = value;
    }

    public virtual void OnEventRaised(GameEvent4<T0, T1, T2, T3> evt, T0 arg0, T1 arg1, T2 arg2, T3 arg3)
    {
        var count = BeginRaise();
        // Without the finally, a throwing function would leave the raise count above zero and
        // emptied places would never be compacted.
        try
        {
            for (var i = 0; i < count; i++)
            {
                At(i)?.Invoke(arg0, arg1, arg2, arg3);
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

using Nursery.Platform.Responses;

namespace Nursery.Game.Framework.Events.Listeners;

/// <summary>Hears an event with four arguments and runs its response list with them.</summary>
public class GameEvent4Listener<T0, T1, T2, T3, TEvt, TUEvt> : GameEventListenerBase, IGameEvent4Register<T0, T1, T2, T3>
    where TEvt : GameEvent4<T0, T1, T2, T3>
    where TUEvt : ResponseList<T0, T1, T2, T3>, new()
{
    public TEvt? Event;

    public readonly TUEvt Response = new();

    public virtual void OnEventRaised(GameEvent4<T0, T1, T2, T3> evt, T0 arg0, T1 arg1, T2 arg2, T3 arg3) => Response.Invoke(arg0, arg1, arg2, arg3);

    /// <summary>A function to run in place of the response list; listeners have none.</summary>
    public virtual Action<T0, T1, T2, T3>? GetExecute() => null;

    protected override void OnEnable() => Event?.RegisterListener(this);

    protected override void OnDisable() => Event?.UnregisterListener(this);
}

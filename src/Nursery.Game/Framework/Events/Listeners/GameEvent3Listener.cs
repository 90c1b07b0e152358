using Nursery.Platform.Responses;

namespace Nursery.Game.Framework.Events.Listeners;

/// <summary>Hears an event with three arguments and runs its response list with them.</summary>
public class GameEvent3Listener<T0, T1, T2, TEvt, TUEvt> : GameEventListenerBase, IGameEvent3Register<T0, T1, T2>
    where TEvt : GameEvent3<T0, T1, T2>
    where TUEvt : ResponseList<T0, T1, T2>, new()
{
    public TEvt? Event;

    public readonly TUEvt Response = new();

    public virtual void OnEventRaised(GameEvent3<T0, T1, T2> evt, T0 arg0, T1 arg1, T2 arg2) => Response.Invoke(arg0, arg1, arg2);

    /// <summary>A function to run in place of the response list; listeners have none.</summary>
    public virtual Action<T0, T1, T2>? GetExecute() => null;

    protected override void OnEnable() => Event?.RegisterListener(this);

    protected override void OnDisable() => Event?.UnregisterListener(this);
}

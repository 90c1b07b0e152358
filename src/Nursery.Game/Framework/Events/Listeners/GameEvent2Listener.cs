using Nursery.Platform.Responses;

namespace Nursery.Game.Framework.Events.Listeners;

/// <summary>Hears an event with two arguments and runs its response list with them.</summary>
public class GameEvent2Listener<T0, T1, TEvt, TUEvt> : GameEventListenerBase, IGameEvent2Register<T0, T1>
    where TEvt : GameEvent2<T0, T1>
    where TUEvt : ResponseList<T0, T1>, new()
{
    public TEvt? Event;

    public readonly TUEvt Response = new();

    public virtual void OnEventRaised(GameEvent2<T0, T1> evt, T0 arg0, T1 arg1) => Response.Invoke(arg0, arg1);

    /// <summary>A function to run in place of the response list; listeners have none.</summary>
    public virtual Action<T0, T1>? GetExecute() => null;

    protected override void OnEnable() => Event?.RegisterListener(this);

    protected override void OnDisable() => Event?.UnregisterListener(this);
}

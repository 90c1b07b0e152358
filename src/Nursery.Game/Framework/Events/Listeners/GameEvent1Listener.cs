using Nursery.Platform.Responses;

namespace Nursery.Game.Framework.Events.Listeners;

/// <summary>Hears an event with one argument and runs its response list with them.</summary>
public class GameEvent1Listener<T0, TEvt, TUEvt> : GameEventListenerBase, IGameEvent1Register<T0>
    where TEvt : GameEvent1<T0>
    where TUEvt : ResponseList<T0>, new()
{
    public TEvt? Event;

    public readonly TUEvt Response = new();

    public virtual void OnEventRaised(GameEvent1<T0> evt, T0 arg0) => Response.Invoke(arg0);

    /// <summary>A function to run in place of the response list; listeners have none.</summary>
    public virtual Action<T0>? GetExecute() => null;

    protected override void OnEnable() => Event?.RegisterListener(this);

    protected override void OnDisable() => Event?.UnregisterListener(this);
}

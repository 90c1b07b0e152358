using Nursery.Platform.Responses;

namespace Nursery.Game.Framework.Events.Listeners;

/// <summary>Hears an event without arguments and runs its response list.</summary>
public class GameEventListener : GameEventListenerBase, IGameEventRegister
{
    public GameEvent? Event;

    public readonly ResponseList Response = new();

    public virtual void OnEventRaised(GameEvent evt) => Response.Invoke();

    /// <summary>A function to run in place of the response list; listeners have none.</summary>
    public virtual Action? GetExecute() => null;

    protected override void OnEnable() => Event?.RegisterListener(this);

    protected override void OnDisable() => Event?.UnregisterListener(this);
}

namespace Nursery.Game.Framework.Events;

/// <summary>Something that hears a <see cref="GameEvent"/>; the event passes itself so one listener can serve several.</summary>
public interface IGameEventRegister
{
    void OnEventRaised(GameEvent evt);
}

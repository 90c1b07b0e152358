namespace Nursery.Game.Framework.Events.Timeline;

/// <summary>A timeline notification that raises an event when the playing object's receiver hears it.</summary>
public interface IGameEventSignal
{
    void RaiseEvent();
}

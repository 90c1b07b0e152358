namespace Nursery.Game.Framework.Events;

/// <summary>Something that hears an event with two arguments.</summary>
public interface IGameEvent2Register<T0, T1>
{
    void OnEventRaised(GameEvent2<T0, T1> evt, T0 arg0, T1 arg1);
}

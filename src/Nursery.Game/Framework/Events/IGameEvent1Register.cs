namespace Nursery.Game.Framework.Events;

/// <summary>Something that hears an event with one argument.</summary>
public interface IGameEvent1Register<T0>
{
    void OnEventRaised(GameEvent1<T0> evt, T0 arg0);
}

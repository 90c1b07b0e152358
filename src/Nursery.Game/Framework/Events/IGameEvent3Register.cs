namespace Nursery.Game.Framework.Events;

/// <summary>Something that hears an event with three arguments.</summary>
public interface IGameEvent3Register<T0, T1, T2>
{
    void OnEventRaised(GameEvent3<T0, T1, T2> evt, T0 arg0, T1 arg1, T2 arg2);
}

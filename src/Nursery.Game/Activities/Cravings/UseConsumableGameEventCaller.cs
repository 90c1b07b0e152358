using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.Activities.Cravings;

/// <summary>Raises a <see cref="UseConsumableGameEvent"/> with the value set on it.</summary>
public class UseConsumableGameEventCaller : GameEvent1Caller<int, UseConsumableGameEvent>;

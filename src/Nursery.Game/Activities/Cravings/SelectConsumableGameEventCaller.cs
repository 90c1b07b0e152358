using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.Activities.Cravings;

/// <summary>Raises a <see cref="SelectConsumableGameEvent"/> with the value set on it.</summary>
public class SelectConsumableGameEventCaller : GameEvent1Caller<int, SelectConsumableGameEvent>;

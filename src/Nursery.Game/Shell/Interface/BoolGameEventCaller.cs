using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.Shell.Interface;

/// <summary>Raises a <see cref="BoolGameEvent"/> with the value set on it.</summary>
public class BoolGameEventCaller : GameEvent1Caller<bool, BoolGameEvent>;

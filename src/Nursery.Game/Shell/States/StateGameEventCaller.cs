using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.Shell.States;

/// <summary>Raises a <see cref="StateGameEvent"/> with the value set on it.</summary>
public class StateGameEventCaller : GameEvent1Caller<StateIDAsset, StateGameEvent>;

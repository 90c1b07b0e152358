using Nursery.Game.Framework.Events.Handles;

namespace Nursery.Game.Shell.States;

/// <summary>The state event named on a component whose code follows changes of state.</summary>
[Serializable]
public class StateGameEventHandle : GameEvent1Handle<StateIDAsset, StateGameEvent>;

using Nursery.Game.Framework.Events.Handles;

namespace Nursery.Game.Shell.States;

/// <summary>A handle on a <see cref="StateGameEvent"/> for the code of the component that holds it.</summary>
[Serializable]
public class StateGameEventHandle : GameEvent1Handle<StateIDAsset, StateGameEvent>;

using Nursery.Game.Framework.Events.Handles;

namespace Nursery.Game.Activities.Cravings;

/// <summary>A handle on a <see cref="UseConsumableGameEvent"/> for the code of the component that holds it.</summary>
[Serializable]
public class UseConsumableGameEventHandle : GameEvent1Handle<int, UseConsumableGameEvent>;

using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.Shell.PopUps;

/// <summary>Raises a <see cref="PopUpGameEvent"/> with the value set on it.</summary>
public class PopUpGameEventCaller : GameEvent1Caller<PopUpIDAsset, PopUpGameEvent>;

using Nursery.Game.Characters.Identity;
using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.Characters.Events;

/// <summary>Raises a <see cref="BabyPropertyGameEvent"/> with the values set on it.</summary>
public class BabyPropertyGameEventCaller : GameEvent3Caller<TNS2CharacterIDAsset, BabyPropertyAsset, float, BabyPropertyGameEvent>;

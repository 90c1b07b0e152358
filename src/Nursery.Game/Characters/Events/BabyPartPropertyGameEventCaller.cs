using Nursery.Game.Characters.Identity;
using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.Characters.Events;

/// <summary>Raises a <see cref="BabyPartPropertyGameEvent"/> with the values set on it.</summary>
public class BabyPartPropertyGameEventCaller : GameEvent4Caller<TNS2CharacterIDAsset, BabyPropertyAsset, float, BabyPartAsset, BabyPartPropertyGameEvent>;

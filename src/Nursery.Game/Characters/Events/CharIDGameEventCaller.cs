using Nursery.Game.Characters.Identity;
using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.Characters.Events;

/// <summary>Raises a <see cref="CharIDGameEvent"/> with the value set on it.</summary>
public class CharIDGameEventCaller : GameEvent1Caller<TNS2CharacterIDAsset, CharIDGameEvent>;

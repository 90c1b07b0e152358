using Nursery.Game.Characters.Identity;
using Nursery.Game.Framework.Events.Handles;

namespace Nursery.Game.Characters.Events;

/// <summary>A handle on a <see cref="CharIDGameEvent"/> for the code of the component that holds it.</summary>
[Serializable]
public class CharIDGameEventHandle : GameEvent1Handle<TNS2CharacterIDAsset, CharIDGameEvent>;

using Nursery.Game.Characters.Identity;
using Nursery.Game.Framework.Events.Handles;

namespace Nursery.Game.Characters.Events;

/// <summary>A handle on a <see cref="BabyPartPropertyGameEvent"/> for the code of the component that holds it.</summary>
[Serializable]
public class BabyPartPropertyGameEventHandle : GameEvent4Handle<TNS2CharacterIDAsset, BabyPropertyAsset, float, BabyPartAsset, BabyPartPropertyGameEvent>;

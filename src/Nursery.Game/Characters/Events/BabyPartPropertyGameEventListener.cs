using Nursery.Game.Characters.Identity;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.Characters.Events;

/// <summary>Hears a <see cref="BabyPartPropertyGameEvent"/> and runs its response list with the values.</summary>
public class BabyPartPropertyGameEventListener : GameEvent4Listener<TNS2CharacterIDAsset, BabyPropertyAsset, float, BabyPartAsset, BabyPartPropertyGameEvent, BabyPartPropertyGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<TNS2CharacterIDAsset, BabyPropertyAsset, float, BabyPartAsset>;
}

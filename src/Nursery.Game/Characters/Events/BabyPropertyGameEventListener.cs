using Nursery.Game.Characters.Identity;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.Characters.Events;

/// <summary>Hears a <see cref="BabyPropertyGameEvent"/> and runs its response list with the values.</summary>
public class BabyPropertyGameEventListener : GameEvent3Listener<TNS2CharacterIDAsset, BabyPropertyAsset, float, BabyPropertyGameEvent, BabyPropertyGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<TNS2CharacterIDAsset, BabyPropertyAsset, float>;
}

using Nursery.Game.Characters.Identity;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.Characters.Events;

/// <summary>Hears a <see cref="CharIDGameEvent"/> and runs its response list with the value.</summary>
public class CharIDGameEventListener : GameEvent1Listener<TNS2CharacterIDAsset, CharIDGameEvent, CharIDGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<TNS2CharacterIDAsset>;
}

using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.DressUp.Garments;

/// <summary>Hears a <see cref="RemoveClothingGameEvent"/> and runs its response list with the body slots.</summary>
public class RemoveClothingGameEventListener : GameEvent1Listener<List<ClothingPart>?, RemoveClothingGameEvent, RemoveClothingGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<List<ClothingPart>?>;
}

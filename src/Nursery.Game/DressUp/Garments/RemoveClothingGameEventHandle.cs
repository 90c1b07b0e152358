using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Framework.Events.Handles;

namespace Nursery.Game.DressUp.Garments;

/// <summary>A <see cref="RemoveClothingGameEvent"/> named on a component, for its code to subscribe to.</summary>
[Serializable]
public class RemoveClothingGameEventHandle : GameEvent1Handle<List<ClothingPart>?, RemoveClothingGameEvent>
{
}

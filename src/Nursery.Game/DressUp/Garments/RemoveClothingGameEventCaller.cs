using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.DressUp.Garments;

/// <summary>Raises a <see cref="RemoveClothingGameEvent"/> with the body slots set on it.</summary>
public class RemoveClothingGameEventCaller : GameEvent1Caller<List<ClothingPart>?, RemoveClothingGameEvent>
{
}

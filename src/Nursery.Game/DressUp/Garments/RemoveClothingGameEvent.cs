using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Framework.Events;

namespace Nursery.Game.DressUp.Garments;

/// <summary>Asks the garment targets to take off what they wear in the listed body slots.</summary>
public class RemoveClothingGameEvent : GameEvent1<List<ClothingPart>?>
{
    public override string arg0label => "parts";
}

using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.Framework.Events;

namespace Nursery.Game.DressUp.Garments;

/// <summary>
/// Says that a garment was dropped on a garment target, or, raised by a baby with no garment, that a
/// baby has finished putting one on.
/// </summary>
public class DressGameEvent : GameEvent2<DragAndDropTarget?, DragAndDropClothingSource?>
{
    public override string arg0label => "target";

    public override string arg1label => "garment";
}

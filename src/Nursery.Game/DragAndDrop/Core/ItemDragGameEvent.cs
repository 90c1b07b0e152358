using Nursery.Game.Framework.Events;

namespace Nursery.Game.DragAndDrop.Core;

/// <summary>Says that an item (a food) is being dragged; the cravings and the blender listen to it.</summary>
public class ItemDragGameEvent : GameEvent1<DraggableItem?>
{
    public override string arg0label => "item";
}

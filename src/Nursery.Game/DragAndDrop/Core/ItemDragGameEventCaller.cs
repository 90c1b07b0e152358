using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.DragAndDrop.Core;

/// <summary>Raises an <see cref="ItemDragGameEvent"/> with the item set on it.</summary>
public class ItemDragGameEventCaller : GameEvent1Caller<DraggableItem?, ItemDragGameEvent>
{
}

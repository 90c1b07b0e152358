using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.DragAndDrop.Core;

/// <summary>Hears an <see cref="ItemDragGameEvent"/> and runs its response list with the item.</summary>
public class ItemDragGameEventListener : GameEvent1Listener<DraggableItem?, ItemDragGameEvent, ItemDragGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<DraggableItem?>;
}

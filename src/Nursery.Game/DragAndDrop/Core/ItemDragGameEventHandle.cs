using Nursery.Game.Framework.Events.Handles;

namespace Nursery.Game.DragAndDrop.Core;

/// <summary>An <see cref="ItemDragGameEvent"/> named on a component, for its code to subscribe to.</summary>
[Serializable]
public class ItemDragGameEventHandle : GameEvent1Handle<DraggableItem?, ItemDragGameEvent>
{
}

using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.Framework.Events.Handles;

namespace Nursery.Game.DressUp.Garments;

/// <summary>A <see cref="DressGameEvent"/> named on a component, for its code to subscribe to.</summary>
[Serializable]
public class DressGameEventHandle : GameEvent2Handle<DragAndDropTarget?, DragAndDropClothingSource?, DressGameEvent>
{
}

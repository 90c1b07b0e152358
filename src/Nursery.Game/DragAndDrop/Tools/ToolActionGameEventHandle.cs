using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.Framework.Events.Handles;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>A <see cref="ToolActionGameEvent"/> named on a component, for its code to subscribe to.</summary>
[Serializable]
public class ToolActionGameEventHandle : GameEvent3Handle<ToolIDAsset?, DragAndDropTarget?, bool, ToolActionGameEvent>
{
}

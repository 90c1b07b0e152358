using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.Framework.Events.Callers;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>Raises a <see cref="ToolActionGameEvent"/> with the tool, target and flag set on it.</summary>
public class ToolActionGameEventCaller : GameEvent3Caller<ToolIDAsset?, DragAndDropTarget?, bool, ToolActionGameEvent>
{
}

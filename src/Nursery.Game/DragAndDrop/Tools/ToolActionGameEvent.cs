using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.Framework.Events;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>
/// A tool event: which tool, which target (may be none) and a flag. Three channels of this class
/// serve a tool source: selection (picked up or put down), drag-over (entered or left a target) and
/// action (used on a target, or dropped on nothing).
/// </summary>
public class ToolActionGameEvent : GameEvent3<ToolIDAsset?, DragAndDropTarget?, bool>
{
    public override string arg0label => "toolID";

    public override string arg1label => "actionIn";
}

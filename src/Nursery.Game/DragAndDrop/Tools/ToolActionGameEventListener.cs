using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>Hears a <see cref="ToolActionGameEvent"/> and runs its response list with the tool, target and flag.</summary>
public class ToolActionGameEventListener : GameEvent3Listener<ToolIDAsset?, DragAndDropTarget?, bool, ToolActionGameEvent, ToolActionGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<ToolIDAsset?, DragAndDropTarget?, bool>;
}

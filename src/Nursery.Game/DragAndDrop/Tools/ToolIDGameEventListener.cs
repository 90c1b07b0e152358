using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>Hears a <see cref="ToolIDGameEvent"/> and runs its response list with the value.</summary>
public class ToolIDGameEventListener : GameEvent1Listener<ToolIDAsset, ToolIDGameEvent, ToolIDGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<ToolIDAsset>;
}

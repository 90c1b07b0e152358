using System.Numerics;
using Nursery.Game.Framework.Events.Listeners;
using Nursery.Platform.Responses;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>Hears a <see cref="ToolPositionGameEvent"/> and runs its response list with the values.</summary>
public class ToolPositionGameEventListener : GameEvent2Listener<ToolIDAsset, Vector3, ToolPositionGameEvent, ToolPositionGameEventListener.UEvt>
{
    /// <summary>The response list of this listener.</summary>
    public class UEvt : ResponseList<ToolIDAsset, Vector3>;
}

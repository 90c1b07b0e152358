/*
 * Fixes the one-argument event's payload to ToolIDAsset, which its caller and listener share.
 */
using Nursery.Game.Framework.Events;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>Names one care tool.</summary>
public class ToolIDGameEvent : GameEvent1<ToolIDAsset>
{
    public override string arg0label => "toolID";
}

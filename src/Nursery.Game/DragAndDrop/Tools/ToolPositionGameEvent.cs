using System.Numerics;
using Nursery.Game.Framework.Events;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>Reports where a dragged tool is, so that nearby points can react.</summary>
public class ToolPositionGameEvent : GameEvent2<ToolIDAsset, Vector3>
{
    public override string arg0label => "toolID";

    public override string arg1label => "position";
}

using Nursery.Game.Framework.Events;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>An event that names a tool, for callers and listeners placed in scenes.</summary>
public class ToolIDGameEvent : GameEvent1<ToolIDAsset?>
{
    public override string arg0label => "toolID";
}

using Nursery.Game.Framework.Events;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>One care tool (the spoon, the thermometer, the sponge): the identity tool events carry.</summary>
public class ToolIDAsset : IDAsset
{
}

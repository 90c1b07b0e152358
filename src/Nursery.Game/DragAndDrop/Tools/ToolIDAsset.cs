using Nursery.Game.Framework.Events;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>One care tool (spoon, sponge, thermometer).</summary>
public class ToolIDAsset : IDAsset;

using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Assets;

namespace Nursery.Content.Assets;

/// <summary>
/// The three tool events the care rooms share: a tool picked up or put down, a tool moved onto or
/// off a body part, and a tool used on a body part or dropped on nothing.
/// </summary>
public static class ToolEvents
{
    public static readonly ToolActionGameEvent Selected = SharedAsset.Create<ToolActionGameEvent>("ToolSelected");
    public static readonly ToolActionGameEvent DragOver = SharedAsset.Create<ToolActionGameEvent>("ToolDragOver");
    public static readonly ToolActionGameEvent Action = SharedAsset.Create<ToolActionGameEvent>("ToolAction");
}

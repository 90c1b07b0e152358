using Nursery.Game.DragAndDrop.Core;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>The triggers a tool plays on the tray for one particular target.</summary>
[Serializable]
public sealed class MultiAction
{
    public DragAndDropTarget? Target;

    public string actionIn = string.Empty;

    public string actionOut = string.Empty;
}

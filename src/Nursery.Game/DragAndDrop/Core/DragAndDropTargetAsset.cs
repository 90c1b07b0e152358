using Nursery.Platform.Assets;

namespace Nursery.Game.DragAndDrop.Core;

/// <summary>
/// A shared asset that stands for a drop target of the open scene (a baby's mouth, the plate), filled
/// in by <see cref="SetTargetToAssetOnEnable"/> when the scene's target comes to life.
/// </summary>
public sealed class DragAndDropTargetAsset : SharedAsset, IDragAndDropTargetProvider
{
    public DragAndDropTarget? target;

    public DragAndDropTarget? Get => target;
}

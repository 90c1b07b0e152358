namespace Nursery.Game.DragAndDrop.Core;

/// <summary>
/// Names a drop target, directly or through a shared asset, so that a source on an object template
/// can list targets that live in a scene.
/// </summary>
public interface IDragAndDropTargetProvider
{
    DragAndDropTarget? Get { get; }
}

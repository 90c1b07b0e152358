using Nursery.Game.Framework.Common;

namespace Nursery.Game.DragAndDrop.Core;

/// <summary>
/// The registry of every enabled drop target, in the order they registered. A dragged object tests
/// its hit rectangle against these on every move; targets are never searched for in the scene.
/// Made on a new scene object the first time it is needed.
/// </summary>
public sealed class DragAndDropTargets : SingletonRegisterer<DragAndDropTargets, DragAndDropTarget, DragAndDropTarget>
{
}

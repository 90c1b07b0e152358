using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.DragAndDrop.Core;

/// <summary>A debugging aid: wired to a source's response lists, it writes each drag step to the log.</summary>
public sealed class Test : Component
{
    public void OnDragStarted(DragAndDropObject obj) => Log.Info("OnDragStarted " + obj.Name, this);

    public void DragOverTarget(DragAndDropObject obj, DragAndDropTarget target) => Log.Info("DragOverTarget " + obj.Name + " " + target, this);

    public void DragOutTarget(DragAndDropObject obj, DragAndDropTarget target) => Log.Info("DragOutTarget " + obj.Name + " " + target, this);

    public void OnDropSuccess(DragAndDropObject obj, List<DragAndDropTarget> targets) => Log.Info("OnDropSuccess " + obj.Name + " " + targets, this);

    public void OnDropFailed(DragAndDropObject obj) => Log.Info("OnDropFailed " + obj.Name, this);
}

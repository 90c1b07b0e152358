using Nursery.Game.DragAndDrop.Core;
using Nursery.Platform.Input;
using Nursery.Platform.Objects;

namespace Nursery.Game.DragAndDrop.Sources;

/// <summary>
/// A source that hands out a fresh object for every drag (foods from a bowl), copied from an object
/// template. The copy is parked at the source until a drag takes it; once that drag has ended the
/// source forgets it, and what happens to it is up to the copy's own response lists.
/// </summary>
public class DragAndDropMultiSource : DragAndDropSourceBase
{
    public override void OnBeginDrag(PointerEventData eventData)
    {
        if (!EngineObject.IsLive(Current))
        {
            CreateCurrent();
        }

        base.OnBeginDrag(eventData);
    }

    public override void DropSuccess(DragAndDropObject obj, List<DragAndDropTarget> targets)
    {
        base.DropSuccess(obj, targets);
        Forget(obj);
    }

    public override void DropFailed(DragAndDropObject obj)
    {
        base.DropFailed(obj);
        Forget(obj);
    }

    /// <summary>Makes the next object: a copy of a template under the source's parent, or the scene object itself, parked at the source.</summary>
    protected virtual void CreateCurrent()
    {
        if (Object is null)
        {
            return;
        }

        var made = Object.SceneObject.Scene.IsLoaded ? Object : SceneObject.Instantiate(Object, SceneObject.Parent);
        Current = made;
        made.WorldPosition = WorldPosition;
        made.SetSource(this);
        made.Disable();
    }

    // Forgotten when the drag of it ends, however the release arrived (at the source or at the
    // object); a touch the direction test refused leaves the parked copy for the next one.
    private void Forget(DragAndDropObject obj)
    {
        if (ReferenceEquals(Current, obj))
        {
            Current = null;
        }
    }
}

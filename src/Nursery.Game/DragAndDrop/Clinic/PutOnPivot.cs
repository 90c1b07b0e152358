using System.Collections;
using System.Numerics;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Platform.Objects;

namespace Nursery.Game.DragAndDrop.Clinic;

/// <summary>
/// Puts its object on the pivot of the target a source's object is dragged over, after every
/// frame's updates, so that it sees where the drag ended up that frame.
/// </summary>
public class PutOnPivot : Component
{
    private DragAndDropSimpleSource? _source;

    public DragAndDropSimpleSource? Source
    {
        get => _source;
        set => _source = value;
    }

    // Routines run after every component's update, which is the moment this needs.
    protected override void OnEnable() => StartRoutine(AfterUpdates());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator AfterUpdates()
    {
        while (true)
        {
            if (_source is { Dragging: true, Current.Target: { } target })
            {
                var pivot = target.PivotPosition;
                WorldPoint.Set(SceneObject, new Vector2(pivot.X, pivot.Y));
            }

            yield return null;
        }
    }
}

using System.Numerics;
using Nursery.Platform.Input;
using Nursery.Platform.Logging;
using Nursery.Platform.UI;

namespace Nursery.Game.DragAndDrop.Core;

public sealed partial class DragAndDropObject
{
    /// <summary>Starts a drag through the source when it allows one; otherwise the element around takes the notification.</summary>
    public void OnBeginDrag(PointerEventData eventData)
    {
        if (IsOtherPointer(eventData))
        {
            return;
        }

        if (ActiveInHierarchy && _source is not null && _source.CheckDragAllowed(eventData))
        {
            _source.OnBeginDrag(this, eventData);
            return;
        }

        PointerEvents.GetHandlerInParent<IBeginDragHandler>(SceneObject)?.OnBeginDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsOtherPointer(eventData))
        {
            return;
        }

        if (!TrackDrag(eventData))
        {
            PointerEvents.GetHandlerInParent<IDragHandler>(SceneObject)?.OnDrag(eventData);
        }
    }

    public void OnEndDrag(PointerEventData eventData) => EndOrPassUp(eventData);

    // The end-drag and the drop of one release can both arrive here: the second finds the drag over
    // and goes upwards.
    public void OnDrop(PointerEventData eventData) => EndOrPassUp(eventData);

    /// <summary>
    /// Follows the pointer and updates the overlapped targets, when a drag of this object is in
    /// progress. True when it acted. Sources call this rather than <see cref="OnDrag"/> so that a
    /// notification the object cannot take is never sent back up to them.
    /// </summary>
    internal bool TrackDrag(PointerEventData eventData)
    {
        if (!ActiveInHierarchy || !_dragging)
        {
            return false;
        }

        _pos = new Vector3(eventData.Position, 0f);
        WorldPosition = eventData.Position;
        if (_source is null)
        {
            return true;
        }

        LeaveTargets();
        EnterTargets();
        OrderByPoint();
        TellChosen();
        return true;
    }

    private void EndOrPassUp(PointerEventData eventData)
    {
        if (IsOtherPointer(eventData))
        {
            return;
        }

        if (!StopDrag())
        {
            PointerEvents.GetHandlerInParent<IEndDragHandler>(SceneObject)?.OnEndDrag(eventData);
        }
    }

    private void LeaveTargets()
    {
        var ownRect = HitRectOf(_offset, _size);
        for (var i = _targets.Count - 1; i >= 0; i--)
        {
            if (i >= _targets.Count)
            {
                continue;
            }

            var target = _targets[i];
            if (IsOver(ownRect, target, target.LeaveRatio))
            {
                continue;
            }

            Log.Info(target.RemovingLine, this);
            _source!.DragOutTarget(this, target);

            // A listener may have changed the list meanwhile; remove this very target.
            if (i < _targets.Count && ReferenceEquals(_targets[i], target))
            {
                _targets.RemoveAt(i);
            }
            else
            {
                _targets.Remove(target);
            }
        }
    }

    private void EnterTargets()
    {
        var possible = _source!.PossibleTargets;
        if (_targets.Count >= _source.MaxOverlapCount || DragAndDropTargets.Instance is not { } registry)
        {
            return;
        }

        // The pass walks a copy of the registry: an enter response that switches targets on or off
        // changes the registry, and walking it directly would then skip or repeat a target. A target
        // switched off during the pass is no longer entered; one switched on is met on the next move.
        var ownRect = HitRectOf(_offset, _size);
        _pass.Clear();
        _pass.AddRange(registry.Registered);
        for (var i = 0; i < _pass.Count; i++)
        {
            var target = _pass[i];
            if (!target.IsActiveAndEnabled
                || (possible.Count > 0 && !possible.Contains(target))
                || _targets.Contains(target)
                || !IsOver(ownRect, target, 1f))
            {
                continue;
            }

            Log.Info(target.AddingLine, this);
            InsertByPriority(target);
            _source.DragOverTarget(this, target);
        }

        _pass.Clear();
    }

    // A second finger on an object that another finger drags is ignored, as it is by the source.
    private bool IsOtherPointer(PointerEventData eventData) => _dragging && _source is not null && _source.IsOtherPointer(eventData);

    // A destroyed target is over nothing.
    private static bool IsOver(CanvasRect own, DragAndDropTarget target, float ratio) =>
        target.IsAlive && Overlaps(own, target.HitRect, ratio);

    // A short insertion sort in place: the list holds a handful of targets and a move allocates nothing.
    private void OrderByPoint()
    {
        var point = HitRectOf(_offset, _size).Center;
        for (var i = 1; i < _targets.Count; i++)
        {
            var target = _targets[i];
            var j = i - 1;
            while (j >= 0 && ComesBefore(target, _targets[j], point))
            {
                _targets[j + 1] = _targets[j];
                j--;
            }

            _targets[j + 1] = target;
        }
    }

    private static bool ComesBefore(DragAndDropTarget a, DragAndDropTarget b, Vector2 point)
    {
        var rectA = a.HitRect;
        var rectB = b.HitRect;
        var underA = rectA.Contains(point);
        if (underA != rectB.Contains(point))
        {
            return underA;
        }

        if (a.priority != b.priority)
        {
            return a.priority < b.priority;
        }

        return Vector2.DistanceSquared(rectA.Center, point) < Vector2.DistanceSquared(rectB.Center, point);
    }

    // Tells the targets when the one a drop would land on changes, so only that one lights up.
    private void TellChosen()
    {
        var now = Target;
        if (ReferenceEquals(now, _chosen))
        {
            return;
        }

        var before = _chosen;
        _chosen = now;
        if (before is not null && before.IsAlive)
        {
            before.Unchoose(this);
        }

        now?.Choose(this);
    }

    private void InsertByPriority(DragAndDropTarget target)
    {
        for (var i = 0; i < _targets.Count; i++)
        {
            if (_targets[i].priority > target.priority)
            {
                _targets.Insert(i, target);
                return;
            }
        }

        _targets.Add(target);
    }
}

using System.Numerics;

namespace Nursery.Game.DragAndDrop.Clinic;

/// <summary>
/// A ratio that rises while its source drags an object over a target, measuring meanwhile how far
/// the moving object is from that target's pivot.
/// </summary>
public class ProximityAnimationRatio : AnimRatio
{
    protected override bool RatioRises()
    {
        if (Source is not { Dragging: true, Current.Target: { } target })
        {
            return false;
        }

        if (MovingObject is { } moving)
        {
            var pivot = target.PivotPosition;
            distanceToTarget = Vector2.Distance(moving.CanvasPosition, new Vector2(pivot.X, pivot.Y));
        }

        return true;
    }
}

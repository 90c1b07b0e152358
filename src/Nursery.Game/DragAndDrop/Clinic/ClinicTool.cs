using System.Collections;
using System.Numerics;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Responses;
using Nursery.Platform.Timing;

namespace Nursery.Game.DragAndDrop.Clinic;

/// <summary>
/// A clinic instrument (thermometer, stethoscope, blood-pressure cuff): its visible part glides after
/// the finger, settles on the pivot of the target it is held over, and once let go glides back to
/// its resting place (this component's own object) and reports that it has arrived.
/// </summary>
public class ClinicTool : DragAndDropTool
{
    private readonly ResponseList _reachSourceEvt = new();
    private float _vel = 1000f;
    private bool _lockToTarget = true;
    private float _tolerance = 0.1f;

    /// <summary>The moving part is at rest where it belongs; an instrument starts at rest.</summary>
    public bool reachedTarget = true;

    /// <summary>How far the moving part was from where it is heading, measured in the last frame.</summary>
    public float distanceToTarget;

    /// <summary>Invoked once when the moving part arrives back at rest.</summary>
    public ResponseList ReachSourceEvt => _reachSourceEvt;

    /// <summary>Speed of the moving part, in world units per second.</summary>
    public float Vel
    {
        get => _vel;
        set => _vel = value;
    }

    /// <summary>Whether the moving part settles on a target's pivot while held over it.</summary>
    public bool LockToTarget
    {
        get => _lockToTarget;
        set => _lockToTarget = value;
    }

    /// <summary>How close counts as arrived, in world units.</summary>
    public float Tolerance
    {
        get => _tolerance;
        set => _tolerance = value;
    }

    public void SetVisible() => SetVisible(true);

    public void SetInvisible() => SetVisible(false);

    public void SetVisible(bool visible) => VisualObject?.SetActive(visible);

    /// <summary>Shows the picture after some seconds; a later timed call replaces this one.</summary>
    public void SetVisibleTimed(float seconds) => StartTimed(seconds, true);

    public void SetInvisibleTimed(float seconds) => StartTimed(seconds, false);

    protected override void HandleDragStarted(DragAndDropObject obj) => obj.Enable();

    /// <summary>
    /// Leaves every target and parks the object. This runs from the source's drag-ended list, before
    /// the source's own drop hooks, which therefore see no target.
    /// </summary>
    protected override void HandleDragEnded(DragAndDropObject obj)
    {
        obj.ClearTargets();
        obj.Disable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAllRoutines();
    }

    protected override void Update()
    {
        var source = Source;
        if (source?.Current is not { } current || MovingObject is not { } moving)
        {
            return;
        }

        Vector2 aim;
        if (current.Target is { } target && _lockToTarget)
        {
            var pivot = target.PivotPosition;
            aim = new Vector2(pivot.X, pivot.Y);
        }
        else
        {
            aim = source.Dragging ? current.WorldPosition : WorldPoint.Of(SceneObject);
        }

        var at = moving.CanvasPosition;
        distanceToTarget = Vector2.Distance(at, aim);
        moving.CanvasPosition = WorldPoint.MoveTowards(at, aim, _vel * Time.DeltaTime);

        if (source.Dragging)
        {
            return;
        }

        if (!reachedTarget && distanceToTarget < _tolerance)
        {
            _reachSourceEvt.Invoke();
            reachedTarget = true;
        }
        else if (reachedTarget && distanceToTarget > _tolerance)
        {
            reachedTarget = false;
        }
    }

    private void StartTimed(float seconds, bool visible)
    {
        StopAllRoutines();
        StartRoutine(ShowLater(seconds, visible));
    }

    private IEnumerator ShowLater(float seconds, bool visible)
    {
        yield return new WaitForSeconds(seconds);
        SetVisible(visible);
    }
}

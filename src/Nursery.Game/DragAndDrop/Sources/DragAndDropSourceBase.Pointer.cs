using System.Numerics;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Platform.Input;
using Nursery.Platform.Objects;

namespace Nursery.Game.DragAndDrop.Sources;

public abstract partial class DragAndDropSourceBase
{
    // Angles are measured clockwise from straight down: 0 down, 90 right, 180 up, 270 left. Every
    // bound is inclusive; the tolerance keeps a movement exactly on a boundary inside both sectors.
    private const double AngleTolerance = 1e-3;

    private static readonly (DragDirection Flag, double From, double To)[] Sectors =
    [
        (DragDirection.UP, 157.5, 202.5),
        (DragDirection.UPRIGHT, 112.5, 157.5),
        (DragDirection.RIGHT, 67.5, 112.5),
        (DragDirection.DOWNRIGHT, 22.5, 67.5),
        (DragDirection.DOWN, 0, 22.5),
        (DragDirection.DOWN, 337.5, 360),
        (DragDirection.DOWNLEFT, 292.5, 337.5),
        (DragDirection.LEFT, 247.5, 292.5),
        (DragDirection.UPLEFT, 202.5, 247.5),
    ];

    /// <summary>The direction test: the pointer's movement must fall in a sector whose flag is set.</summary>
    public override bool CheckDragAllowed(PointerEventData eventData)
    {
        if (_directionConstrait == DragDirection.None)
        {
            return true;
        }

        var angle = DragAngle(eventData.Delta);
        foreach (var (flag, from, to) in Sectors)
        {
            if ((_directionConstrait & flag) != 0 && angle >= from - AngleTolerance && angle <= to + AngleTolerance)
            {
                return true;
            }
        }

        return false;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (IsOtherPointer(eventData))
        {
            return;
        }

        if (ActiveInHierarchy && _dragging)
        {
            if (EngineObject.IsLive(current))
            {
                current.TrackDrag(eventData);
            }

            eventData.Use();
            return;
        }

        PassUp(_dragHandlers, eventData, static (h, e) => h.OnDrag(e));
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (IsOtherPointer(eventData))
        {
            return;
        }

        if (ActiveInHierarchy && _dragging)
        {
            _dragging = false;
            if (EngineObject.IsLive(current))
            {
                current.StopDragFromSource();
            }

            eventData.Use();
            return;
        }

        PassUp(_endDragHandlers, eventData, static (h, e) => h.OnEndDrag(e));
    }

    /// <summary>A touch on the source itself starts a drag of its current object.</summary>
    public virtual void OnBeginDrag(PointerEventData eventData) => OnBeginDrag(current, eventData);

    /// <summary>
    /// The begin step: when the drag is allowed, the object jumps under the pointer, comes into use
    /// and the drag is reported; otherwise the elements around the source take the notification.
    /// </summary>
    public void OnBeginDrag(DragAndDropObject? obj, PointerEventData eventData)
    {
        if (IsOtherPointer(eventData))
        {
            return;
        }

        if (!EngineObject.IsLive(obj) || !ActiveInHierarchy || !CheckDragAllowed(eventData))
        {
            PassUp(_beginDragHandlers, eventData, static (h, e) => h.OnBeginDrag(e));
            return;
        }

        current = obj;
        _dragging = true;
        _dragPointer = eventData;
        obj.WorldPosition = eventData.Position;
        obj.HandleDragBegin(eventData);
        _OnDragStartedEvt.Invoke(obj);
        HandleBeginDragCall(obj);
        eventData.Use();
    }

    /// <summary>
    /// Whether a notification comes from another finger than the one dragging from this source: a
    /// second finger neither restarts, moves nor drops a drag in progress, and is ignored. The
    /// pointer's data lives for the whole run, so it still tells whether that finger is dragging: a
    /// drag whose end never arrived (its object was hidden while it held the drag) holds nothing.
    /// </summary>
    internal bool IsOtherPointer(PointerEventData eventData) =>
        _dragging && _dragPointer is { Dragging: true } owner && !ReferenceEquals(owner, eventData);

    /// <summary>θ of the movement: 180 − α to the right, 180 + α otherwise, α being its angle from straight up.</summary>
    private static double DragAngle(Vector2 delta)
    {
        var length = Math.Sqrt(((double)delta.X * delta.X) + ((double)delta.Y * delta.Y));
        var alpha = length == 0 ? 0 : Math.Acos(Math.Clamp(delta.Y / length, -1, 1)) * 180 / Math.PI;
        return delta.X > 0 ? 180 - alpha : 180 + alpha;
    }

    private void PassUp<THandler>(List<THandler> handlers, PointerEventData eventData, Action<THandler, PointerEventData> call)
        where THandler : class, IPointerHandler
    {
        PointerEvents.GetHandlersInParents(SceneObject, handlers);
        for (var i = 0; i < handlers.Count; i++)
        {
            if (!ReferenceEquals(handlers[i], this))
            {
                call(handlers[i], eventData);
            }
        }
    }
}

using System.Numerics;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Platform.Input;
using Nursery.Platform.Logging;
using Nursery.Platform.Responses;
using Nursery.Platform.UI;

namespace Nursery.Game.DragAndDrop.Core;

/// <summary>
/// The thing the player pulls out of a tray (a tool, a food, a garment): while a drag lasts its pivot
/// sits under the finger, and on every move it works out which registered drop targets its hit
/// rectangle overlaps, in priority order, telling its source as it enters and leaves them. When the
/// drag ends the source has it leave them all, so every drag starts over no target.
/// </summary>
public sealed partial class DragAndDropObject : DragAndDropBase, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    private readonly List<DragAndDropTarget> _targets = [];

    // The registry as one enter pass found it; kept between moves so that a move allocates nothing.
    [NonSerialized]
    private readonly List<DragAndDropTarget> _pass = [];
    private readonly ResponseList _onActiveEvt = new();
    private readonly ResponseList _onDisableEvt = new();
    private Vector3 _pos;
    private Vector2 _offset;
    private Vector2 _size;
    private DragAndDropSourceBase? _source;
    private DragAndDropTarget? _chosen;
    private bool _dragging;

    /// <summary>Centre of the hit rectangle relative to the pivot, in local units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set => _offset = value;
    }

    /// <summary>Width and height of the hit rectangle, in local units.</summary>
    public Vector2 Size
    {
        get => _size;
        set => _size = value;
    }

    /// <summary>Invoked when the object comes into use (a drag begins).</summary>
    public ResponseList OnActiveEvt => _onActiveEvt;

    /// <summary>Invoked when the object is parked back at its source.</summary>
    public ResponseList OnDisableEvt => _onDisableEvt;

    /// <summary>
    /// The target a drop lands on: the first of the overlapped targets, which are ordered by the
    /// tool's point (the centre of its hit rectangle) whichever way it came. Targets under the point
    /// come first, then the others; within each, the lowest priority first, then the nearest.
    /// </summary>
    public DragAndDropTarget? Target => _targets.Count > 0 ? _targets[0] : null;

    /// <summary>The targets the object overlaps, in the order told at <see cref="Target"/>.</summary>
    public IReadOnlyList<DragAndDropTarget> Targets => _targets;

    /// <summary>Where the last drag notification put the object (canvas units, z = 0).</summary>
    public Vector3 Position => _pos;

    public DragAndDropSourceBase? Source => _source;

    public bool Dragging => _dragging;

    /// <summary>Whether rectangle a overlaps rectangle b grown by <paramref name="ratio"/> about its centre.</summary>
    public static bool CheckForOverlap(RectTransform a, Vector2 aOffset, Vector2 aSize, RectTransform b, Vector2 bOffset, Vector2 bSize, float ratio) =>
        Overlaps(GetWorldRect(a, aOffset, aSize), GetWorldRect(b, bOffset, bSize), ratio);

    public void Enable() => _onActiveEvt.Invoke();

    public void Disable() => _onDisableEvt.Invoke();

    public void HandleDragBegin(PointerEventData eventData)
    {
        _onActiveEvt.Invoke();
        _dragging = true;
    }

    public void SetSource(DragAndDropSourceBase? source) => _source = source;

    public void SetDragging(bool dragging) => _dragging = dragging;

    /// <summary>Puts the object where its source stands.</summary>
    public void PositionInSource()
    {
        if (_source is not null)
        {
            WorldPosition = _source.WorldPosition;
        }
    }

    /// <summary>Ends a drag in progress as a release would; does nothing otherwise.</summary>
    public void ForceEndDrag() => StopDrag();

    /// <summary>Leaves every target the object is counted over, last first, telling the source of each.</summary>
    public void ClearTargets()
    {
        for (var i = _targets.Count - 1; i >= 0; i--)
        {
            if (i >= _targets.Count)
            {
                continue;
            }

            var target = _targets[i];
            Log.Info(target.ClearingLine, this);
            _source?.DragOutTarget(this, target);
        }

        _targets.Clear();
        TellChosen();
    }

    /// <summary>
    /// The stop step: when a drag of this object is in progress, ends it and reports to the source a
    /// drop on the overlapped targets, or a failed drop when there are none. True when it acted.
    /// </summary>
    internal bool StopDrag() => ActiveInHierarchy && EndDrag();

    /// <summary>
    /// The stop step as the source's end-drag runs it: also when a response hid the object during the
    /// drag, so that every drag the source accepted reports its drop and the tool is put down.
    /// </summary>
    internal void StopDragFromSource() => EndDrag();

    private bool EndDrag()
    {
        if (!_dragging)
        {
            return false;
        }

        _dragging = false;
        if (_source is null)
        {
            return true;
        }

        if (_targets.Count > 0)
        {
            _source.DropSuccess(this, _targets);
        }
        else
        {
            _source.DropFailed(this);
        }

        return true;
    }
}

using System.Numerics;
using Nursery.Game.Framework.Common;
using Nursery.Platform.Logging;
using Nursery.Platform.Responses;
using Nursery.Platform.UI;

namespace Nursery.Game.DragAndDrop.Core;

/// <summary>
/// A place things are dragged onto (a baby's mouth, a body part, the plate): a hit rectangle that is
/// listed in <see cref="DragAndDropTargets"/> while enabled and is told when a dragged object starts
/// and stops overlapping it. It is its own registry key.
/// </summary>
public class DragAndDropTarget : DragAndDropBase, IRegistrableID, IRegistrable<DragAndDropTarget>, IDragAndDropTargetProvider
{
    private readonly ResponseList<DragAndDropObject> _OnDraggedOver = new();
    private readonly ResponseList<DragAndDropObject> _OnDraggedOut = new();
    private readonly ResponseList<DragAndDropObject> _OnChosen = new();
    private readonly ResponseList<DragAndDropObject> _OnUnchosen = new();
    private bool _debug;
    private RectTransform? _pivot;
    private Vector2 _offset;
    private Vector2 _size;
    private bool _warnedOutRatio;
    private string? _linesName;
    private string _addingLine = string.Empty;
    private string _removingLine = string.Empty;
    private string _clearingLine = string.Empty;

    /// <summary>How much the hit rectangle grows for the test that decides whether an object is still over it.</summary>
    public float outRatio = 1f;

    /// <summary>Orders the targets an object overlaps: the lowest value comes first.</summary>
    public float priority;

    /// <summary>Invoked when an object starts overlapping this target.</summary>
    public ResponseList<DragAndDropObject> OnDraggedOver => _OnDraggedOver;

    /// <summary>Invoked when an object stops overlapping this target, or its drag ends while over it.</summary>
    public ResponseList<DragAndDropObject> OnDraggedOut => _OnDraggedOut;

    /// <summary>
    /// Invoked when this target becomes the one a dragged object would drop on now (the first of the
    /// targets it overlaps); what lights the place for the child listens here rather than to every overlap.
    /// </summary>
    public ResponseList<DragAndDropObject> OnChosen => _OnChosen;

    /// <summary>Invoked when another target, or none, becomes the one the object would drop on.</summary>
    public ResponseList<DragAndDropObject> OnUnchosen => _OnUnchosen;

    /// <summary>Whether the renderer outlines the hit rectangle.</summary>
    public bool Debug
    {
        get => _debug;
        set => _debug = value;
    }

    /// <summary>Where tools dragged onto this target settle; none means the centre of the hit rectangle.</summary>
    public RectTransform? Pivot
    {
        get => _pivot;
        set => _pivot = value;
    }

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

    /// <summary>The target's rectangle transform, looked up when first needed.</summary>
    public RectTransform? rectTransform => OwnRect;

    public DragAndDropTarget? referenceID => this;

    public DragAndDropTarget? Get => this;

    /// <summary>The pivot's position when it is set, otherwise the centre of the hit rectangle (z = 0).</summary>
    public Vector3 PivotPosition => new(_pivot?.CanvasPosition ?? HitRect.Center, 0f);

    /// <summary>The hit rectangle on the canvas, of an interface element or of a world object seen through the main camera.</summary>
    public CanvasRect HitRect => HitRectOf(_offset, _size);

    /// <summary>
    /// The ratio of the leave test. Below 1 an object would leave by the grown rectangle and enter
    /// again by the plain one on every move, so such a value counts as 1.
    /// </summary>
    internal float LeaveRatio
    {
        get
        {
            if (outRatio >= 1f)
            {
                return outRatio;
            }

            if (!_warnedOutRatio)
            {
                _warnedOutRatio = true;
                Log.Warning("DragAndDropTarget " + Name + " has an outRatio below 1; 1 is used", this);
            }

            return 1f;
        }
    }

    /// <summary>The log line of an object entering this target, made once per name so that moves allocate nothing.</summary>
    internal string AddingLine => RefreshLines()._addingLine;

    internal string RemovingLine => RefreshLines()._removingLine;

    internal string ClearingLine => RefreshLines()._clearingLine;

    public void DragOver(DragAndDropObject obj) => _OnDraggedOver.Invoke(obj);

    public void DragOut(DragAndDropObject obj) => _OnDraggedOut.Invoke(obj);

    internal void Choose(DragAndDropObject obj) => _OnChosen.Invoke(obj);

    internal void Unchoose(DragAndDropObject obj) => _OnUnchosen.Invoke(obj);

    protected override void OnEnable()
    {
        DragAndDropTargets.Instance?.Register(this);
        HandleOnEnable();
    }

    protected override void OnDisable()
    {
        // While a scene is torn down the registry may already have gone: it is never made again here.
        if (DragAndDropTargets.Exists)
        {
            DragAndDropTargets.Instance!.Unregister(this);
        }

        HandleOnDisable();
    }

    protected virtual void HandleOnEnable()
    {
    }

    protected virtual void HandleOnDisable()
    {
    }

    private DragAndDropTarget RefreshLines()
    {
        var name = Name;
        if (!ReferenceEquals(name, _linesName))
        {
            _linesName = name;
            _addingLine = "adding " + name;
            _removingLine = "removing " + name;
            _clearingLine = "removing " + name + " in ClearTargets";
        }

        return this;
    }
}

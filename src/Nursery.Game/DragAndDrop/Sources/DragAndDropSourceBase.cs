using Nursery.Game.DragAndDrop.Core;
using Nursery.Platform.Input;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.DragAndDrop.Sources;

/// <summary>
/// What the player touches to start a drag (a tool in the tray, a garment button, a food on the
/// table). It decides whether a touch that starts moving becomes a drag, puts its object under the
/// finger, feeds it the pointer movement and reports the result through six response lists and six
/// hooks for subclasses. A touch it does not take goes to the elements around it, so a sideways
/// drag in a tray scrolls the tray.
/// </summary>
public abstract partial class DragAndDropSourceBase : DragAndDropBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private readonly ResponseList<DragAndDropObject, List<DragAndDropTarget>> _OnDropSuccessEvt = new();
    private readonly ResponseList<DragAndDropObject> _OnDropFailedEvt = new();
    private readonly ResponseList<DragAndDropObject> _OnDragStartedEvt = new();
    private readonly ResponseList<DragAndDropObject> _OnDragEndedEvt = new();
    private readonly ResponseList<DragAndDropObject, DragAndDropTarget> _OnDragOverTargetEvt = new();
    private readonly ResponseList<DragAndDropObject, DragAndDropTarget> _OnDragOutTargetEvt = new();
    private readonly List<EngineObject?> _usableTargets = [];
    private readonly List<IBeginDragHandler> _beginDragHandlers = [];
    private readonly List<IDragHandler> _dragHandlers = [];
    private readonly List<IEndDragHandler> _endDragHandlers = [];
    private int _maxOverlapCount = 1;
    private DragAndDropObject? _object;
    private readonly List<DragAndDropTarget?> _possibleTargets = [];
    private List<IDragAndDropTargetProvider>? _providers;
    private DragDirection _directionConstrait;
    private DragAndDropObject? current;
    private bool _dragging;
    private PointerEventData? _dragPointer;

    /// <summary>The drag ended over at least one target: the object and all the targets it overlaps.</summary>
    public ResponseList<DragAndDropObject, List<DragAndDropTarget>> OnDropSuccessEvt => _OnDropSuccessEvt;

    /// <summary>The drag ended over no target.</summary>
    public ResponseList<DragAndDropObject> OnDropFailedEvt => _OnDropFailedEvt;

    public ResponseList<DragAndDropObject> OnDragStartedEvt => _OnDragStartedEvt;

    /// <summary>A drag ended, either way.</summary>
    public ResponseList<DragAndDropObject> OnDragEndedEvt => _OnDragEndedEvt;

    public ResponseList<DragAndDropObject, DragAndDropTarget> OnDragOverTargetEvt => _OnDragOverTargetEvt;

    /// <summary>The object stopped overlapping a target, or its drag ended while over it.</summary>
    public ResponseList<DragAndDropObject, DragAndDropTarget> OnDragOutTargetEvt => _OnDragOutTargetEvt;

    /// <summary>How many targets the object may collect before it stops looking for more.</summary>
    public int MaxOverlapCount
    {
        get => _maxOverlapCount;
        set => _maxOverlapCount = value;
    }

    /// <summary>The object this source drags; for a multi source, the object or template it copies.</summary>
    public DragAndDropObject? Object
    {
        get => _object;
        set => _object = value;
    }

    /// <summary>
    /// The targets this source's objects may enter, each a <see cref="DragAndDropTarget"/> or a
    /// <see cref="DragAndDropTargetAsset"/>; empty means every registered target.
    /// </summary>
    public List<EngineObject?> UsableTargets => _usableTargets;

    /// <summary>The directions in which a drag may start; none means any.</summary>
    public DragDirection DirectionConstrait
    {
        get => _directionConstrait;
        set => _directionConstrait = value;
    }

    /// <summary>The object of the drag in progress or of the last one.</summary>
    public DragAndDropObject? Current
    {
        get => current;
        protected set => current = value;
    }

    public bool Dragging => _dragging;

    /// <summary>
    /// The targets named by <see cref="UsableTargets"/>, asked again at every use so that a target
    /// asset pointed at a new target is honoured; a provider that names none leaves an entry that
    /// matches no target.
    /// </summary>
    public List<DragAndDropTarget?> PossibleTargets
    {
        get
        {
            if (_providers is null)
            {
                _providers = [];
                foreach (var entry in _usableTargets)
                {
                    if (entry is IDragAndDropTargetProvider provider)
                    {
                        _providers.Add(provider);
                        _possibleTargets.Add(null);
                    }
                }
            }

            for (var i = 0; i < _providers.Count; i++)
            {
                _possibleTargets[i] = _providers[i].Get;
            }

            return _possibleTargets;
        }
    }

    /// <summary>Puts the current object back where the source stands and parks it.</summary>
    public void ResetCurrent()
    {
        if (EngineObject.IsLive(current))
        {
            current.WorldPosition = WorldPosition;
            current.Disable();
        }
    }

    /// <summary>The object has started overlapping a target.</summary>
    public void DragOverTarget(DragAndDropObject obj, DragAndDropTarget target)
    {
        target.DragOver(obj);
        _OnDragOverTargetEvt.Invoke(obj, target);
        HandleDragOverCall(obj, target);
    }

    /// <summary>The object has stopped overlapping a target.</summary>
    public void DragOutTarget(DragAndDropObject obj, DragAndDropTarget target)
    {
        target.DragOut(obj);
        _OnDragOutTargetEvt.Invoke(obj, target);
        HandleDragOutCall(obj, target);
    }

    /// <summary>
    /// The drag ended over the object's targets. The hooks get the object's first target, read after
    /// the response lists ran: a listener that empties the list leaves the hooks without a target.
    /// Then the object leaves every target it was over, each told as if the object had moved away,
    /// so that nothing a target lit for the drag stays lit after it.
    /// </summary>
    public virtual void DropSuccess(DragAndDropObject obj, List<DragAndDropTarget> targets)
    {
        _dragging = false;
        _OnDropSuccessEvt.Invoke(obj, targets);
        _OnDragEndedEvt.Invoke(obj);
        HandleDropSuccessCall(obj, obj.Target);
        obj.ClearTargets();
        HandleDragEndedCall(obj);
    }

    /// <summary>The drag ended over no target; any target the object is still counted over is left.</summary>
    public virtual void DropFailed(DragAndDropObject obj)
    {
        _dragging = false;
        _OnDropFailedEvt.Invoke(obj);
        _OnDragEndedEvt.Invoke(obj);
        HandleDropFailedCall(obj);
        obj.ClearTargets();
        HandleDragEndedCall(obj);
    }

    protected virtual void HandleBeginDragCall(DragAndDropObject obj)
    {
    }

    protected virtual void HandleDropFailedCall(DragAndDropObject obj)
    {
    }

    protected virtual void HandleDragEndedCall(DragAndDropObject obj)
    {
    }

    protected virtual void HandleDropSuccessCall(DragAndDropObject obj, DragAndDropTarget? target)
    {
    }

    protected virtual void HandleDragOverCall(DragAndDropObject obj, DragAndDropTarget target)
    {
    }

    protected virtual void HandleDragOutCall(DragAndDropObject obj, DragAndDropTarget target)
    {
    }
}

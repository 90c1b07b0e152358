using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>
/// The visual side of a tool: follows the drags of a source through its started and ended lists
/// while enabled. The clinic instruments build on it to glide towards where the tool should be.
/// Without an authored source it takes the multi source on its own object.
/// </summary>
public class DragAndDropTool : Component
{
    private static readonly Action<DragAndDropTool, DragAndDropObject> Started = static (t, o) => t.HandleDragStarted(o);
    private static readonly Action<DragAndDropTool, DragAndDropObject> Ended = static (t, o) => t.HandleDragEnded(o);

    private SceneObject? _visualObject;
    private RectTransform? _movingObject;
    private DragAndDropSourceBase? _source;
    private DragAndDropSourceBase? _subscribed;

    /// <summary>The tool's picture.</summary>
    public SceneObject? VisualObject
    {
        get => _visualObject;
        set => _visualObject = value;
    }

    /// <summary>The part that moves towards where the tool should be.</summary>
    public RectTransform? MovingObject
    {
        get => _movingObject;
        set => _movingObject = value;
    }

    /// <summary>The source whose drags this tool follows.</summary>
    public DragAndDropSourceBase? Source
    {
        get => _source;
        set => _source = value;
    }

    protected override void OnEnable()
    {
        _source ??= GetComponent<DragAndDropMultiSource>();
        if (_source is null)
        {
            return;
        }

        _subscribed = _source;
        _source.OnDragStartedEvt.Add(this, Started);
        _source.OnDragEndedEvt.Add(this, Ended);
    }

    /// <summary>Stops following the source; subclasses that override it call it first.</summary>
    protected override void OnDisable()
    {
        if (_subscribed is null)
        {
            return;
        }

        _subscribed.OnDragStartedEvt.Remove(this, Started);
        _subscribed.OnDragEndedEvt.Remove(this, Ended);
        _subscribed = null;
    }

    protected virtual void HandleDragStarted(DragAndDropObject obj)
    {
    }

    protected virtual void HandleDragEnded(DragAndDropObject obj)
    {
    }
}

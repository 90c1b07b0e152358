using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Sources;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>
/// A tool in the tool tray: a simple source that turns its drags into tool events. Every accepted
/// drag raises selection (tool, none, true); each target entered or left raises drag-over; the
/// release raises exactly one action, (tool, first target, true) or (tool, none, false), and then
/// selection (tool, none, false). Characters, activities and the tray's animations listen to these.
/// </summary>
public class DragAndDropToolSource : DragAndDropSimpleSource
{
    private ToolIDAsset? _toolId;
    private ToolActionGameEvent? _selectedToolEvt;
    private ToolActionGameEvent? _actionToolEvt;
    private ToolActionGameEvent? _dragOverToolEvt;

    /// <summary>The tool this source hands out.</summary>
    public ToolIDAsset? ToolId
    {
        get => _toolId;
        set => _toolId = value;
    }

    /// <summary>Raised when the tool is picked up (true) and put down (false).</summary>
    public ToolActionGameEvent? SelectedToolEvt
    {
        get => _selectedToolEvt;
        set => _selectedToolEvt = value;
    }

    /// <summary>Raised once per drop: on the first target (true) or on nothing (false).</summary>
    public ToolActionGameEvent? ActionToolEvt
    {
        get => _actionToolEvt;
        set => _actionToolEvt = value;
    }

    /// <summary>Raised when the tool enters (true) or leaves (false) a target.</summary>
    public ToolActionGameEvent? DragOverToolEvt
    {
        get => _dragOverToolEvt;
        set => _dragOverToolEvt = value;
    }

    protected override void HandleBeginDragCall(DragAndDropObject obj) => _selectedToolEvt?.Raise(_toolId, null, true);

    protected override void HandleDragEndedCall(DragAndDropObject obj) => _selectedToolEvt?.Raise(_toolId, null, false);

    protected override void HandleDragOverCall(DragAndDropObject obj, DragAndDropTarget target) => _dragOverToolEvt?.Raise(_toolId, target, true);

    protected override void HandleDragOutCall(DragAndDropObject obj, DragAndDropTarget target) => _dragOverToolEvt?.Raise(_toolId, target, false);

    protected override void HandleDropSuccessCall(DragAndDropObject obj, DragAndDropTarget? target) => _actionToolEvt?.Raise(_toolId, target, true);

    protected override void HandleDropFailedCall(DragAndDropObject obj) => _actionToolEvt?.Raise(_toolId, null, false);
}

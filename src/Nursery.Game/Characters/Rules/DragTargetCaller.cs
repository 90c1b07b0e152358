/*
 * Turns drag-over and drag-out calls of three shapes, with object and target, object alone or
 * nothing, into raises of one tool event. Each raise carries the stored tool and a flag, true for
 * over and false for out; the dragged object is not passed on. Without an event set, the calls do
 * nothing.
 */
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Objects;

namespace Nursery.Game.Characters.Rules;

/// <summary>Raises drag-over tool events for its tool from the response lists of any drag or target.</summary>
public class DragTargetCaller : Component
{
    private ToolActionGameEvent? _OnDragOverTargetEvt;
    private ToolIDAsset? _toolID;

    public ToolActionGameEvent? OnDragOverTargetEvt
    {
        get => _OnDragOverTargetEvt;
        set => _OnDragOverTargetEvt = value;
    }

    public ToolIDAsset? ToolID
    {
        get => _toolID;
        set => _toolID = value;
    }

    public void DragOverTarget(DragAndDropObject? obj, DragAndDropTarget? target) => _OnDragOverTargetEvt?.Raise(_toolID, target, true);

    public void DragOutTarget(DragAndDropObject? obj, DragAndDropTarget? target) => _OnDragOverTargetEvt?.Raise(_toolID, target, false);

    /// <summary>
    /// The raise carries a null target, which ToolEventsStatesListener matches only against rules
    /// that name no body part.
    /// </summary>
    public void DragOverTarget(DragAndDropObject? obj) => _OnDragOverTargetEvt?.Raise(_toolID, null, true);

    public void DragOutTarget(DragAndDropObject? obj) => _OnDragOverTargetEvt?.Raise(_toolID, null, false);

    public void DragOverTarget() => _OnDragOverTargetEvt?.Raise(_toolID, null, true);

    public void DragOutTarget() => _OnDragOverTargetEvt?.Raise(_toolID, null, false);
}

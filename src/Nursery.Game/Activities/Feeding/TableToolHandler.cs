using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Events;
using Nursery.Platform.Objects;

namespace Nursery.Game.Activities.Feeding;

/// <summary>
/// A tool that sits on the table while it is chosen (the plate, the blender). It hears the tool
/// events of the room and turns them into seven hooks: its own tool picked up, put down, used, or
/// dragged onto and off a target, and another tool picked up, which decides whether it stays.
/// </summary>
public abstract class TableToolHandler : Component
{
    private readonly Action<ToolIDAsset?, DragAndDropTarget?, bool> _onSelected;
    private readonly Action<ToolIDAsset?, DragAndDropTarget?, bool> _onAction;
    private readonly Action<ToolIDAsset?, DragAndDropTarget?, bool> _onDragOver;
    private ToolActionGameEventHandle _toolSelectedEvt = new();
    private ToolActionGameEventHandle _toolActionEvt = new();
    private ToolActionGameEventHandle _toolDragOverEvt = new();
    private GameEvent? _unloadAnyFoodPlateEvt;
    private ToolIDAsset? _toolID;
    private bool _toolSelected;

    protected TableToolHandler()
    {
        _onSelected = HandleBlenderModeStart;
        _onAction = HandleToolAction;
        _onDragOver = HandleDragOver;
    }

    public ToolActionGameEventHandle ToolSelectedEvt
    {
        get => _toolSelectedEvt;
        set => _toolSelectedEvt = value;
    }

    public ToolActionGameEventHandle ToolActionEvt
    {
        get => _toolActionEvt;
        set => _toolActionEvt = value;
    }

    public ToolActionGameEventHandle ToolDragOverEvt
    {
        get => _toolDragOverEvt;
        set => _toolDragOverEvt = value;
    }

    /// <summary>Raised when the table tool is taken away.</summary>
    public GameEvent? UnloadAnyFoodPlateEvt
    {
        get => _unloadAnyFoodPlateEvt;
        set => _unloadAnyFoodPlateEvt = value;
    }

    public ToolIDAsset? ToolID
    {
        get => _toolID;
        set => _toolID = value;
    }

    /// <summary>The tool is on the table now; its authored value is where it starts.</summary>
    public bool ToolSelected
    {
        get => _toolSelected;
        set => _toolSelected = value;
    }

    /// <summary>Drag-over events of this tool: entering a target (true) or leaving it (false).</summary>
    public void HandleDragOver(ToolIDAsset? tool, DragAndDropTarget? target, bool over)
    {
        if (tool != _toolID)
        {
            return;
        }

        if (over)
        {
            HandleToolDragOver(tool);
        }
        else
        {
            HandleToolDragOut(tool);
        }
    }

    /// <summary>Action events of this tool: used on a target (true) or dropped on nothing (false).</summary>
    public void HandleToolAction(ToolIDAsset? tool, DragAndDropTarget? target, bool actionIn)
    {
        if (tool != _toolID)
        {
            return;
        }

        if (actionIn)
        {
            HandleToolActionStart(tool);
        }
        else
        {
            HandleToolActionEnd(tool);
        }
    }

    /// <summary>
    /// Selection events: this tool picked up puts it on the table; while it is there, another tool
    /// picked up asks whether it stays, and this tool put down asks whether it stays.
    /// </summary>
    public void HandleBlenderModeStart(ToolIDAsset? tool, DragAndDropTarget? target, bool selected)
    {
        var mine = tool == _toolID;
        if (mine && selected && !_toolSelected)
        {
            _toolSelected = true;
            HandleToolSelected(tool);
        }
        else if (selected && _toolSelected && !mine)
        {
            _toolSelected = HandleOtherToolSelected(tool);
        }
        else if (mine && !selected && _toolSelected)
        {
            _toolSelected = HandleToolUnselected(tool);
        }
    }

    protected override void OnEnable()
    {
        _toolSelectedEvt.AddEventListener(_onSelected);
        _toolActionEvt.AddEventListener(_onAction);
        _toolDragOverEvt.AddEventListener(_onDragOver);
    }

    protected override void OnDisable()
    {
        _toolSelectedEvt.RemoveEventListener(_onSelected);
        _toolActionEvt.RemoveEventListener(_onAction);
        _toolDragOverEvt.RemoveEventListener(_onDragOver);
    }

    protected abstract void HandleToolActionStart(ToolIDAsset? tool);

    protected abstract void HandleToolActionEnd(ToolIDAsset? tool);

    protected abstract void HandleToolDragOver(ToolIDAsset? tool);

    protected abstract void HandleToolDragOut(ToolIDAsset? tool);

    /// <summary>This tool was put down; true keeps it on the table.</summary>
    protected abstract bool HandleToolUnselected(ToolIDAsset? tool);

    protected abstract void HandleToolSelected(ToolIDAsset? tool);

    /// <summary>Another tool was picked up while this one is on the table; true keeps it there.</summary>
    protected abstract bool HandleOtherToolSelected(ToolIDAsset? other);
}

using Nursery.Game.DragAndDrop.Core;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.DragAndDrop.Tools;

/// <summary>
/// Notices that the player picked up another tool than its own (for example to end a clinic step
/// when a different instrument is taken) and runs its response list.
/// </summary>
public class DetectToolDeselection : Component
{
    private ToolActionGameEventHandle _selectToolEvt = new();
    private readonly ResponseList _onToolDeselectedUEvt = new();
    private readonly Action<ToolIDAsset?, DragAndDropTarget?, bool> _onSelected;
    private ToolIDAsset? _toolId;

    public DetectToolDeselection() => _onSelected = OnToolSelected;

    /// <summary>The selection event to watch.</summary>
    public ToolActionGameEventHandle SelectToolEvt
    {
        get => _selectToolEvt;
        set => _selectToolEvt = value;
    }

    /// <summary>This detector's own tool: picking it up is not a deselection.</summary>
    public ToolIDAsset? ToolId
    {
        get => _toolId;
        set => _toolId = value;
    }

    /// <summary>Invoked when another tool is picked up.</summary>
    public ResponseList OnToolDeselectedUEvt => _onToolDeselectedUEvt;

    protected override void OnEnable() => _selectToolEvt.AddEventListener(_onSelected);

    protected override void OnDisable() => _selectToolEvt.RemoveEventListener(_onSelected);

    private void OnToolSelected(ToolIDAsset? tool, DragAndDropTarget? target, bool selected)
    {
        if (selected && tool != _toolId)
        {
            _onToolDeselectedUEvt.Invoke();
        }
    }
}

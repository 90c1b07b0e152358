using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Events.Handles;
using Nursery.Platform.Animation;
using Nursery.Platform.Objects;

namespace Nursery.Game.Activities.Cravings;

/// <summary>
/// The menu of foods for the blender: it slides in when its tool (the blender) is brought to the
/// table, and out when another tool is touched or the blender starts with food in it.
/// </summary>
public class FoodMenu : Component
{
    private readonly Action<ToolIDAsset?, DragAndDropTarget?, bool> _onSelected;
    private readonly Action<ToolIDAsset?, DragAndDropTarget?, bool> _onDragOver;
    private readonly Action _onBlenderActivated;
    private ToolActionGameEventHandle _toolSelectedEvt = new();
    private ToolActionGameEventHandle _toolDragOverEvt = new();
    private GameEventHandle _blenderActivatedEvt = new();
    private ToolIDAsset? _toolId;
    private Animator? _menuAnim;
    private bool _menuVisible;

    public FoodMenu()
    {
        _onSelected = HandleToolSelected;
        _onDragOver = HandleToolAction;
        _onBlenderActivated = HandleBlenderActivated;
    }

    public ToolActionGameEventHandle ToolSelectedEvt
    {
        get => _toolSelectedEvt;
        set => _toolSelectedEvt = value;
    }

    public ToolActionGameEventHandle ToolDragOverEvt
    {
        get => _toolDragOverEvt;
        set => _toolDragOverEvt = value;
    }

    public GameEventHandle BlenderActivatedEvt
    {
        get => _blenderActivatedEvt;
        set => _blenderActivatedEvt = value;
    }

    /// <summary>The tool whose arrival at a target opens the menu.</summary>
    public ToolIDAsset? ToolId
    {
        get => _toolId;
        set => _toolId = value;
    }

    public Animator? MenuAnim
    {
        get => _menuAnim;
        set => _menuAnim = value;
    }

    /// <summary>The menu is shown; its authored value is how it starts.</summary>
    public bool MenuVisible
    {
        get => _menuVisible;
        set => _menuVisible = value;
    }

    /// <summary>Drag-over events: the menu's tool arriving at a target opens a hidden menu.</summary>
    public void HandleToolAction(ToolIDAsset? tool, DragAndDropTarget? target, bool over)
    {
        if (tool == _toolId && over && !_menuVisible)
        {
            _menuAnim?.SetTrigger("DoIn");
            _menuVisible = true;
        }
    }

    /// <summary>Selection events: any other tool, picked up or put down, closes a visible menu.</summary>
    public void HandleToolSelected(ToolIDAsset? tool, DragAndDropTarget? target, bool selected)
    {
        if (tool != _toolId && _menuVisible)
        {
            MenuOut();
        }
    }

    public void HandleBlenderActivated()
    {
        if (_menuVisible)
        {
            MenuOut();
        }
    }

    public void MenuOut()
    {
        _menuAnim?.SetTrigger("DoOut");
        _menuVisible = false;
    }

    protected override void OnEnable()
    {
        _toolSelectedEvt.AddEventListener(_onSelected);
        _toolDragOverEvt.AddEventListener(_onDragOver);
        _blenderActivatedEvt.AddEventListener(_onBlenderActivated);
    }

    protected override void OnDisable()
    {
        _toolSelectedEvt.RemoveEventListener(_onSelected);
        _toolDragOverEvt.RemoveEventListener(_onDragOver);
        _blenderActivatedEvt.RemoveEventListener(_onBlenderActivated);
    }
}

using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.Activities.Cravings;

/// <summary>
/// A craving driven by chosen foods: a food chosen by number becomes the selected one, and a tool
/// used while the selected food is the wanted one draws a new wanted food, shows it in the bubble
/// and announces it.
/// </summary>
public class CravingController : Component
{
    private readonly Action<int> _onUse;
    private readonly Action<ToolIDAsset?, DragAndDropTarget?, bool> _onTool;
    private readonly List<Consumable> _consumables = [];
    private ToolActionGameEventHandle _toolActionGameEventHandle = new();
    private UseConsumableGameEventHandle _useConsumableGameEventHandle = new();
    private SelectConsumableGameEventCaller? _selectConsumableGameEventCaller;
    private PictureGraphic? _bubbleIcon;
    private int _wantedConsumable;
    private int _selectedConsumable;

    public CravingController()
    {
        _onUse = UseConsumable;
        _onTool = CheckGivenFood;
    }

    public ToolActionGameEventHandle ToolActionGameEventHandle
    {
        get => _toolActionGameEventHandle;
        set => _toolActionGameEventHandle = value;
    }

    public UseConsumableGameEventHandle UseConsumableGameEventHandle
    {
        get => _useConsumableGameEventHandle;
        set => _useConsumableGameEventHandle = value;
    }

    public SelectConsumableGameEventCaller? SelectConsumableGameEventCaller
    {
        get => _selectConsumableGameEventCaller;
        set => _selectConsumableGameEventCaller = value;
    }

    public List<Consumable> Consumables => _consumables;

    public PictureGraphic? BubbleIcon
    {
        get => _bubbleIcon;
        set => _bubbleIcon = value;
    }

    public int WantedConsumable => _wantedConsumable;

    public int SelectedConsumable => _selectedConsumable;

    public void UseConsumable(int consumable) => _selectedConsumable = consumable;

    /// <summary>A tool used on a target while the wanted food is selected satisfies the craving and draws the next.</summary>
    public void CheckGivenFood(ToolIDAsset? tool, DragAndDropTarget? target, bool actionIn)
    {
        if (!actionIn || _wantedConsumable != _selectedConsumable || _consumables.Count == 0)
        {
            return;
        }

        var wanted = Engine.Random.Range(0, _consumables.Count);
        _wantedConsumable = wanted;
        if (_bubbleIcon is not null)
        {
            _bubbleIcon.Picture = _consumables[wanted].image;
        }

        if (_selectConsumableGameEventCaller is { } caller)
        {
            caller.arg0 = wanted;
            caller.Raise();
        }
    }

    protected override void OnEnable()
    {
        _useConsumableGameEventHandle.AddEventListener(_onUse);
        _toolActionGameEventHandle.AddEventListener(_onTool);
    }

    protected override void OnDisable()
    {
        _useConsumableGameEventHandle.RemoveEventListener(_onUse);
        _toolActionGameEventHandle.RemoveEventListener(_onTool);
    }
}

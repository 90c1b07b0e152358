using Nursery.Game.DragAndDrop.Core;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Platform.UI;

namespace Nursery.Game.Activities.Cravings;

/// <summary>
/// The pregnant mother's thought bubble: it shows one craved food, drawn at random; a food dragged
/// to her that is not the craved one runs her refusal, the craved one a new craving and her approval.
/// </summary>
public class FoodCravingManager : Component
{
    private readonly Action<DraggableItem?> _onItem;
    private readonly List<Consumable> _consumables = [];
    private PictureGraphic? _bubbleIcon;
    private bool _warnedEmpty;

    /// <summary>The item-drag event the foods raise when given to the mother.</summary>
    public ItemDragGameEventHandle ItemDragGameEventHandle = new();

    /// <summary>Run when the mother gets the food she craves.</summary>
    public ResponseList actionYes = new();

    /// <summary>Run when she gets another food.</summary>
    public ResponseList actionNo = new();

    /// <summary>Where in <see cref="Consumables"/> the craved food is; -1 while there is none to crave.</summary>
    public int cravingFood = -1;

    public FoodCravingManager() => _onItem = CheckGivenFood;

    public List<Consumable> Consumables => _consumables;

    public PictureGraphic? BubbleIcon
    {
        get => _bubbleIcon;
        set => _bubbleIcon = value;
    }

    /// <summary>Draws a new craving, which may be the same food again, and shows it in the bubble.</summary>
    public void RandomCraving()
    {
        if (_consumables.Count == 0)
        {
            if (!_warnedEmpty)
            {
                _warnedEmpty = true;
                Log.Warning("FoodCravingManager " + Name + " has no foods to crave", this);
            }

            return;
        }

        cravingFood = Engine.Random.Range(0, _consumables.Count);
        if (_bubbleIcon is not null)
        {
            _bubbleIcon.Picture = _consumables[cravingFood].image;
        }
    }

    /// <summary>
    /// Judges a food given to the mother; anything that is not a craving food is ignored, and so is
    /// every food while she has nothing to crave.
    /// </summary>
    public void CheckGivenFood(DraggableItem? item)
    {
        if (item is not FoodCravingDraggable food || cravingFood < 0)
        {
            return;
        }

        if (cravingFood != food.GetId())
        {
            actionNo.Invoke();
            return;
        }

        RandomCraving();
        actionYes.Invoke();
    }

    protected override void Awake() => RandomCraving();

    protected override void OnEnable() => ItemDragGameEventHandle.AddEventListener(_onItem);

    protected override void OnDisable() => ItemDragGameEventHandle.RemoveEventListener(_onItem);
}

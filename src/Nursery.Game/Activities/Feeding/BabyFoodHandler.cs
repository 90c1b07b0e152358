using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Events;
using Nursery.Platform.Animation;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.Activities.Feeding;

/// <summary>
/// The plate of baby food on the table. Picked up, or dragged over a target, it comes full with five
/// portions; it stays on the table while the spoon is used and leaves when another tool is picked
/// up. It shows how much is left by showing one of its food-level pictures.
/// </summary>
public class BabyFoodHandler : TableToolHandler
{
    /// <summary>Portions on a full plate.</summary>
    public const int FullPlate = 5;

    private readonly List<SceneObject> _foodLevelObjects = [];
    private ToolIDAsset? _spoonID;
    private GameEvent? _spoonFilledEvt;
    private CharIDGameEvent? _spoonDepletedEvt;
    private SpoonController? _spoonController;
    private Animator? _anim;

    public BabiesSceneRuntimeDataAsset? babiesSceneRuntimeData;

    /// <summary>The spoon, which may be used without taking the plate away.</summary>
    public ToolIDAsset? SpoonID
    {
        get => _spoonID;
        set => _spoonID = value;
    }

    public GameEvent? SpoonFilledEvt
    {
        get => _spoonFilledEvt;
        set => _spoonFilledEvt = value;
    }

    /// <summary>Held for the scene; the plate does not raise it.</summary>
    public CharIDGameEvent? SpoonDepletedEvt
    {
        get => _spoonDepletedEvt;
        set => _spoonDepletedEvt = value;
    }

    public SpoonController? SpoonController
    {
        get => _spoonController;
        set => _spoonController = value;
    }

    public Animator? Anim
    {
        get => _anim;
        set => _anim = value;
    }

    /// <summary>Entry i shows a plate holding i + 1 portions.</summary>
    public List<SceneObject> FoodLevelObjects => _foodLevelObjects;

    /// <summary>A full plate and an empty spoon.</summary>
    public void ResetPlateData()
    {
        if (babiesSceneRuntimeData is { } data)
        {
            data.spoonFilled = false;
            data.foodLevel = FullPlate;
        }

        _spoonController?.SetFoodInSpoon(false);
    }

    /// <summary>Shows the level picture of the portions left, none when the plate is empty.</summary>
    public void RefreshFoodLevel() => FoodLevel.Show(_foodLevelObjects, babiesSceneRuntimeData);

    /// <summary>Says the spoon is filled and raises the spoon-filled event; it changes no data.</summary>
    public void TryFillSpoon()
    {
        Log.Info("plate depleted, spoon filled", this);
        _spoonFilledEvt?.Raise();
    }

    protected override void HandleToolActionStart(ToolIDAsset? tool)
    {
    }

    protected override void HandleToolActionEnd(ToolIDAsset? tool)
    {
    }

    protected override void HandleToolDragOut(ToolIDAsset? tool)
    {
    }

    protected override void HandleToolDragOver(ToolIDAsset? tool)
    {
        _anim?.SetTrigger("PlateAppear");
        ResetPlateData();
        RefreshFoodLevel();
    }

    protected override void HandleToolSelected(ToolIDAsset? tool)
    {
        _anim?.SetTrigger("BaseIn");
        ResetPlateData();
        RefreshFoodLevel();
    }

    protected override bool HandleToolUnselected(ToolIDAsset? tool) => true;

    protected override bool HandleOtherToolSelected(ToolIDAsset? other)
    {
        if (other == _spoonID)
        {
            return true;
        }

        UnloadAnyFoodPlateEvt?.Raise();
        ResetPlateData();
        _anim?.SetTrigger("Out");
        return false;
    }
}

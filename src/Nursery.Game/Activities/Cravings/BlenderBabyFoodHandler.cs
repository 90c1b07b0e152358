using Nursery.Game.Activities.Feeding;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Events;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.Activities.Cravings;

/// <summary>
/// The blender's bowl of baby food, fed from with the spoon as from a plate. It comes full when it
/// is shown, with the spoon emptied, and shows how much is left with its food-level pictures.
/// </summary>
public class BlenderBabyFoodHandler : Component
{
    private readonly List<SceneObject> _foodLevelObjects = [];
    private GameEvent? _spoonFilledEvt;
    private CharIDGameEvent? _spoonDepletedEvt;
    private ToolActionGameEvent? _toolSelectedEvt;
    private SpoonController? _spoonController;
    private ToolIDAsset? _toolId;

    public BabiesSceneRuntimeDataAsset? babiesSceneRuntimeData;

    public GameEvent? SpoonFilledEvt
    {
        get => _spoonFilledEvt;
        set => _spoonFilledEvt = value;
    }

    /// <summary>Raised with no baby when the bowl comes out, as the spoon is emptied.</summary>
    public CharIDGameEvent? SpoonDepletedEvt
    {
        get => _spoonDepletedEvt;
        set => _spoonDepletedEvt = value;
    }

    /// <summary>Held for the scene.</summary>
    public ToolActionGameEvent? ToolSelectedEvt
    {
        get => _toolSelectedEvt;
        set => _toolSelectedEvt = value;
    }

    public SpoonController? SpoonController
    {
        get => _spoonController;
        set => _spoonController = value;
    }

    /// <summary>The blender tool.</summary>
    public ToolIDAsset? ToolId
    {
        get => _toolId;
        set => _toolId = value;
    }

    /// <summary>Entry i shows a bowl holding i + 1 portions.</summary>
    public List<SceneObject> FoodLevelObjects => _foodLevelObjects;

    public void RefreshFoodLevel() => FoodLevel.Show(_foodLevelObjects, babiesSceneRuntimeData);

    /// <summary>
    /// Food has been blended: the bowl comes out full the first time, and fills again after that,
    /// with its animator's <paramref name="appearTrigger"/> each time.
    /// </summary>
    public void ServeBlended(string appearTrigger)
    {
        if (SceneObject.ActiveSelf)
        {
            ResetPlateData();
            RefreshFoodLevel();
        }
        else
        {
            SceneObject.SetActive(true);
        }

        GetComponent<Platform.Animation.Animator>()?.SetTrigger(appearTrigger);
    }

    public void TryFillSpoon()
    {
        Log.Info("plate depleted, spoon filled", this);
        _spoonFilledEvt?.Raise();
    }

    public void ResetPlateData()
    {
        if (babiesSceneRuntimeData is { } data)
        {
            data.spoonFilled = false;
            data.foodLevel = BabyFoodHandler.FullPlate;
        }

        _spoonController?.SetFoodInSpoon(false);
    }

    /// <summary>
    /// Selection events: another tool picked up or put down empties the spoon and fills the bowl
    /// again. The spoon itself is the exception: it is how the bowl is used, and resetting on its
    /// every pick-up would drop the food on the spoon and refill the bowl from nothing.
    /// </summary>
    public void HandleBlenderModeStart(ToolIDAsset? tool, DragAndDropTarget? target, bool selected)
    {
        if (tool != _toolId && (tool is null || tool != _spoonController?.ToolID))
        {
            ResetPlateData();
        }
    }

    protected override void OnEnable()
    {
        ResetPlateData();
        _spoonDepletedEvt?.Raise(null!);
        RefreshFoodLevel();
    }
}

using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Events;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Game.Activities.Feeding;

/// <summary>
/// The feeding spoon: brought over the plate while empty it takes one portion, brought over a baby's
/// open mouth while full it empties into it. A closed mouth, an empty plate or anything else leaves
/// it as it is; a full spoon held over a mouth that opens later (a twin done chewing) goes in then.
/// </summary>
public class SpoonController : Component
{
    private readonly List<DragAndDropTarget> _mouthTargets = [];
    private GameEvent? _spoonFilledEvt;
    private ToolActionGameEvent? _OnDragOverTargetEvt;
    private CharIDGameEvent? _spoonDepletedEvt;
    private ToolIDAsset? _toolID;
    private DragAndDropTarget? _plate;
    private SceneObject? _foodInSpoon;

    // The spoon as last brought over a target, watched while its drag lasts.
    [NonSerialized]
    private DragAndDropObject? _carried;
    private bool _fedDuringDrag;

    public BabiesSceneRuntimeDataAsset? babiesSceneRuntimeData;

    /// <summary>Raised when the spoon takes a portion from the plate.</summary>
    public GameEvent? SpoonFilledEvt
    {
        get => _spoonFilledEvt;
        set => _spoonFilledEvt = value;
    }

    /// <summary>Raised as the spoon being over the mouth it has just emptied into, for the babies' tool rules.</summary>
    public ToolActionGameEvent? OnDragOverTargetEvt
    {
        get => _OnDragOverTargetEvt;
        set => _OnDragOverTargetEvt = value;
    }

    /// <summary>Raised with the baby the spoon has just emptied into.</summary>
    public CharIDGameEvent? SpoonDepletedEvt
    {
        get => _spoonDepletedEvt;
        set => _spoonDepletedEvt = value;
    }

    public ToolIDAsset? ToolID
    {
        get => _toolID;
        set => _toolID = value;
    }

    /// <summary>The babies' mouths.</summary>
    public List<DragAndDropTarget> MouthTargets => _mouthTargets;

    /// <summary>The plate (or the blender's bowl) the spoon fills from.</summary>
    public DragAndDropTarget? Plate
    {
        get => _plate;
        set => _plate = value;
    }

    /// <summary>The food shown on the spoon.</summary>
    public SceneObject? FoodInSpoon
    {
        get => _foodInSpoon;
        set => _foodInSpoon = value;
    }

    /// <summary>Whether the drag in progress, or the last one, emptied the spoon into a mouth.</summary>
    public bool FedDuringDrag => _fedDuringDrag;

    public void SetFoodInSpoon(bool visible) => _foodInSpoon?.SetActive(visible);

    /// <summary>A drag of the spoon begins: nobody has been fed from it yet.</summary>
    public void DragStarted() => _fedDuringDrag = false;

    /// <summary>The spoon has come over a target during its drag.</summary>
    public void DragOver(DragAndDropObject? obj, DragAndDropTarget? target)
    {
        _carried = obj;
        if (babiesSceneRuntimeData is not { } data || target is null)
        {
            return;
        }

        if (_mouthTargets.Contains(target) && data.spoonFilled)
        {
            if (target is CharDragAndDropTarget mouth && data.GetBabyData(mouth.CharacterId) is { mouthOpen: true })
            {
                data.spoonFilled = false;
                _fedDuringDrag = true;
                _spoonDepletedEvt?.Raise(mouth.CharacterId!);
                SetFoodInSpoon(false);
                _OnDragOverTargetEvt?.Raise(_toolID, target, true);
                Log.Info("mouth filled", this);
            }

            return;
        }

        if (ReferenceEquals(target, _plate) && data.foodLevel >= 1 && !data.spoonFilled)
        {
            data.spoonFilled = true;
            data.foodLevel--;
            SetFoodInSpoon(true);
            _spoonFilledEvt?.Raise();
        }
    }

    // A mouth the spoon was brought to while shut is entered only once: asked again every frame the
    // full spoon is held over it, it takes the spoonful as soon as it opens.
    protected override void Update()
    {
        if (!EngineObject.IsLive(_carried) || !_carried.Dragging || babiesSceneRuntimeData is not { spoonFilled: true } data)
        {
            return;
        }

        var over = _carried.Targets;
        for (var i = 0; i < over.Count && data.spoonFilled; i++)
        {
            if (_mouthTargets.Contains(over[i]))
            {
                DragOver(_carried, over[i]);
            }
        }
    }
}

using System.Collections;
using System.Numerics;
using Nursery.Game.Activities.Feeding;
using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DragAndDrop.Tools;
using Nursery.Game.Framework.Events;
using Nursery.Platform.Animation;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Platform.Timing;
using Nursery.Platform.UI;

namespace Nursery.Game.Activities.Cravings;

/// <summary>
/// The blender on the kitchen table: foods dragged into it pile up in its jar, and holding the blend
/// button for long enough blends them away into baby food. It stays on the table while the spoon is
/// used and leaves when any other tool is picked up.
/// </summary>
public class BlenderHandler : TableToolHandler
{
    private const string Blending = "Blending";

    private readonly Action<DraggableItem?> _onItem;
    private readonly List<PictureGraphic> _currentFood = [];
    private readonly ResponseList _startBlendingUEvt = new();
    private readonly ResponseList _stopBlendingUEvt = new();
    private readonly ResponseList _foodBlendedUEvt = new();
    private GameEvent? _blenderActivatedEvt;
    private ItemDragGameEventHandle _itemDragEvt = new();
    private PictureGraphic? _foodTemplate;
    private ToolIDAsset? _spoonID;
    private Animator? _anim;
    private SceneObject? _foodParent;
    private float _radius;
    private float _timeToClearFood = 1f;
    private bool _isBlending;
    private Routine? _waitingToClearFood;

    public BlenderHandler() => _onItem = HandleItemDragged;

    public ResponseList StartBlendingUEvt => _startBlendingUEvt;

    public ResponseList StopBlendingUEvt => _stopBlendingUEvt;

    /// <summary>
    /// Run when the jar's food has been blended away, so that the bowl fills from what was blended
    /// rather than from nothing.
    /// </summary>
    public ResponseList FoodBlendedUEvt => _foodBlendedUEvt;

    /// <summary>Raised when blending starts with food in the jar.</summary>
    public GameEvent? BlenderActivatedEvt
    {
        get => _blenderActivatedEvt;
        set => _blenderActivatedEvt = value;
    }

    public ItemDragGameEventHandle ItemDragEvt
    {
        get => _itemDragEvt;
        set => _itemDragEvt = value;
    }

    /// <summary>The picture template cloned for each food in the jar.</summary>
    public PictureGraphic? FoodTemplate
    {
        get => _foodTemplate;
        set => _foodTemplate = value;
    }

    public ToolIDAsset? SpoonID
    {
        get => _spoonID;
        set => _spoonID = value;
    }

    public Animator? Anim
    {
        get => _anim;
        set => _anim = value;
    }

    /// <summary>Where the foods in the jar are placed.</summary>
    public SceneObject? FoodParent
    {
        get => _foodParent;
        set => _foodParent = value;
    }

    /// <summary>How far from the middle of <see cref="FoodParent"/> the foods may land.</summary>
    public float Radius
    {
        get => _radius;
        set => _radius = value;
    }

    /// <summary>How long the button must be held, in game seconds, to blend the jar's food.</summary>
    public float TimeToClearFood
    {
        get => _timeToClearFood;
        set => _timeToClearFood = value;
    }

    public bool IsBlending => _isBlending;

    public IReadOnlyList<PictureGraphic> CurrentFood => _currentFood;

    /// <summary>A food given to the blender goes into the jar, at a random place within its radius.</summary>
    public void HandleItemDragged(DraggableItem? item)
    {
        if (item is not FoodDraggable food)
        {
            return;
        }

        Log.Info("Dragged " + food.Name, this);
        if (food.BlenderFoodImg is null || _foodTemplate is null)
        {
            return;
        }

        var copy = SceneObject.Instantiate(_foodTemplate, _foodParent);
        var place = RandomOnSphere() * _radius;
        if (copy.RectTransform is { } rect)
        {
            rect.AnchoredPosition = new Vector2(place.X, place.Y);
        }
        else
        {
            copy.Transform.LocalPosition = place;
        }

        copy.Picture = food.BlenderFoodImg;
        copy.SceneObject.SetActive(true);
        _currentFood.Add(copy);
    }

    /// <summary>
    /// The blend button pressed (true) or released (false). Pressed with food in the jar, the lid
    /// closes and the food is blended once the button has been held for the clearing time; the
    /// blender spins either way. Released early, the food stays for the next press.
    /// </summary>
    public void ButtonPressed(bool pressed)
    {
        if (pressed)
        {
            Log.Info("Button Pressed", this);
            if (_currentFood.Count > 0)
            {
                _blenderActivatedEvt?.Raise();
                CloseBlenderTop();
                StopRoutine(_waitingToClearFood);
                _waitingToClearFood = StartRoutine(ClearFood());
            }

            _anim?.SetBool(Blending, true);
            return;
        }

        Log.Info("Button Released", this);
        _anim?.SetBool(Blending, false);
        if (_waitingToClearFood is not null)
        {
            StopRoutine(_waitingToClearFood);
            _waitingToClearFood = null;
        }

        StoppedBlending();
    }

    public void CloseBlenderTop() => _anim?.SetTrigger("CloseBlenderTop");

    public void StartedBlending()
    {
        if (!_isBlending)
        {
            _isBlending = true;
            _startBlendingUEvt.Invoke();
        }
    }

    public void StoppedBlending()
    {
        if (_isBlending)
        {
            _isBlending = false;
            _stopBlendingUEvt.Invoke();
        }
    }

    public void AnimationStoppedBlending() => _isBlending = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        _itemDragEvt.AddEventListener(_onItem);
    }

    protected override void OnDisable()
    {
        _itemDragEvt.RemoveEventListener(_onItem);
        base.OnDisable();

        // A routine stops with its object; forget it so that a release does not stop a stale one.
        _waitingToClearFood = null;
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

    protected override void HandleToolDragOver(ToolIDAsset? tool) => _anim?.SetTrigger("BlenderAppear");

    protected override void HandleToolSelected(ToolIDAsset? tool) => _anim?.SetTrigger("BaseIn");

    protected override bool HandleToolUnselected(ToolIDAsset? tool) => true;

    protected override bool HandleOtherToolSelected(ToolIDAsset? other)
    {
        if (other == _spoonID)
        {
            return true;
        }

        UnloadAnyFoodPlateEvt?.Raise();
        _anim?.SetTrigger("Out");
        return false;
    }

    private IEnumerator ClearFood()
    {
        yield return new WaitForSeconds(_timeToClearFood);
        foreach (var food in _currentFood)
        {
            SceneObject.Destroy(food.SceneObject);
        }

        _currentFood.Clear();
        _waitingToClearFood = null;
        _foodBlendedUEvt.Invoke();
    }

    private Vector3 RandomOnSphere()
    {
        // Uniform on the sphere: a uniform height and a uniform angle round the upright axis.
        var z = Engine.Random.Range(-1f, 1f);
        var angle = Engine.Random.Range(0f, MathF.Tau);
        var ring = MathF.Sqrt(MathF.Max(0f, 1f - (z * z)));
        return new Vector3(ring * MathF.Cos(angle), ring * MathF.Sin(angle), z);
    }
}

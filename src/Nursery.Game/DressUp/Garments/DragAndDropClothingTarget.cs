using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Graphics;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.DressUp.Garments;

/// <summary>
/// A character that garments are dropped on. Every garment target hears every dress and remove
/// event while it is enabled and keeps those meant for it; what it does with a garment is up to the
/// mother's and the babies' targets.
/// </summary>
public abstract class DragAndDropClothingTarget : DragAndDropTarget, IClothingInitializable
{
    private DressGameEventHandle _dressEvt = new();
    private RemoveClothingGameEventHandle _removeEvt = new();
    private TNS2UserDataAsset? _dataAsset;
    private readonly Action<DragAndDropTarget?, DragAndDropClothingSource?> _onDress;
    private readonly Action<List<ClothingPart>?> _onRemove;
    private readonly ResponseList _onDressedEvt = new();
    private bool _takesDrops = true;

    [NonSerialized]
    private bool _initializeWhenEnabled;

    protected DragAndDropClothingTarget()
    {
        _onDress = HandleDressUp;
        _onRemove = list => HandleRemove(list ?? []);
    }

    /// <summary>Whether a garment is being put on right now.</summary>
    protected bool _isInitializing;

    /// <summary>
    /// Whether the saved outfit has been put back on, so that what the character wears is worth
    /// storing when it leaves: a character that never dressed from the save would store bare slots
    /// over the saved outfit.
    /// </summary>
    [NonSerialized]
    protected bool _dressedFromSave;

    /// <summary>The garment pictures the character holds, each with its load handle, released when it leaves.</summary>
    protected readonly Dictionary<Picture, AssetHandle<Picture>> loadedHandles = [];

    /// <summary>Garments being put on now; several drops can overlap.</summary>
    protected int _dressing;

    public DressGameEventHandle DressEvt
    {
        get => _dressEvt;
        set => _dressEvt = value;
    }

    public RemoveClothingGameEventHandle RemoveEvt
    {
        get => _removeEvt;
        set => _removeEvt = value;
    }

    /// <summary>Where the outfit is kept between rooms and starts.</summary>
    public TNS2UserDataAsset? DataAsset
    {
        get => _dataAsset;
        set => _dataAsset = value;
    }

    /// <summary>True while the saved outfit is being put back on, and from a drop until its garment is on.</summary>
    public bool IsInitializing => _isInitializing || _dressing > 0;

    /// <summary>Invoked when a garment dropped here starts going on: the character's happy reaction.</summary>
    public ResponseList OnDressedEvt => _onDressedEvt;

    /// <summary>Lets every garment target under <paramref name="family"/>, shown or not, take drops: a dressing room's family once it is dressed.</summary>
    public static void TakeDropsUnder(SceneObject family)
    {
        var targets = new List<DragAndDropClothingTarget>();
        family.GetComponentsInChildren(targets, includeInactive: true);
        foreach (var target in targets)
        {
            target.TakesDrops = true;
        }
    }

    /// <summary>
    /// Whether garments can be dropped here. A character shown in a care room still dresses itself
    /// from the saved outfit, but takes no drops there, so the room's tools find their own targets.
    /// </summary>
    public bool TakesDrops
    {
        get => _takesDrops;
        set
        {
            if (_takesDrops == value)
            {
                return;
            }

            _takesDrops = value;
            if (IsActiveAndEnabled)
            {
                if (value)
                {
                    DragAndDropTargets.Instance?.Register(this);
                }
                else if (DragAndDropTargets.Exists)
                {
                    DragAndDropTargets.Instance!.Unregister(this);
                }
            }
        }
    }

    /// <summary>Whether this character wears garments of that kind; a baby's bonnet dropped on the mother is not put on.</summary>
    public virtual bool Accepts(ClothingDataAsset garment) => true;

    /// <summary>
    /// Dresses the character from the saved outfit. A character that is not running yet (placed
    /// while its room is being built) starts when it is first enabled, so that the dressing is not
    /// cut off before it began; it counts as dressing meanwhile.
    /// </summary>
    public void DoInitialization()
    {
        _isInitializing = true;
        if (!IsActiveAndEnabled)
        {
            _initializeWhenEnabled = true;
            return;
        }

        InitializeCharacter();
    }

    /// <summary>The dress event: puts the garment on when the event names this target.</summary>
    public void HandleDressUp(DragAndDropTarget? target, DragAndDropClothingSource? source)
    {
        if (ReferenceEquals(target, this) && source?.Data is { } garment && Accepts(garment))
        {
            HandleDressUp(garment);
            _onDressedEvt.Invoke();
        }
    }

    /// <summary>Starts putting the saved outfit back on; the character is running.</summary>
    protected abstract void InitializeCharacter();

    /// <summary>Hands what the character wears to the user data.</summary>
    protected abstract void StoreOutfit();

    protected virtual void HandleDressUp(ClothingDataAsset garment)
    {
    }

    protected virtual void HandleRemove(List<ClothingPart> parts)
    {
    }

    protected override void OnEnable()
    {
        if (_takesDrops)
        {
            base.OnEnable();
        }
        else
        {
            HandleOnEnable();
        }
    }

    protected override void HandleOnEnable()
    {
        _dressEvt.AddEventListener(_onDress);
        _removeEvt.AddEventListener(_onRemove);
        if (_initializeWhenEnabled)
        {
            _initializeWhenEnabled = false;
            InitializeCharacter();
        }
    }

    protected override void HandleOnDisable()
    {
        _dressEvt.RemoveEventListener(_onDress);
        _removeEvt.RemoveEventListener(_onRemove);

        // Leaving before the saved outfit is back on, or without ever putting it on, would store a
        // half-dressed character over it; what the player changed is stored already.
        if (_dressedFromSave && !_isInitializing)
        {
            StoreOutfit();
        }

        _isInitializing = false;
        _dressing = 0;
        foreach (var handle in loadedHandles.Values)
        {
            if (handle.IsValid)
            {
                handle.Release();
            }
        }

        loadedHandles.Clear();
    }

    /// <summary>
    /// One garment slot of a character: the body slot, the slots shown and hidden whenever its
    /// garment changes, whether it shows, and the garment it holds.
    /// </summary>
    [Serializable]
    public class DressData
    {
        public ClothingPart part;
        public List<ClothingPart> enableParts = [];
        public List<ClothingPart> disableParts = [];
        public bool visible = true;
        public ClothingDataAsset? savedData;

        public virtual void RefreshVisible()
        {
        }
    }
}

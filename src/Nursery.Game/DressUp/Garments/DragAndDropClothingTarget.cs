using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Shell.UserData;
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

    protected DragAndDropClothingTarget()
    {
        _onDress = HandleDressUp;
        _onRemove = list => HandleRemove(list ?? []);
    }

    /// <summary>Whether a garment is being put on right now.</summary>
    protected bool _isInitializing;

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

    public virtual bool IsInitializing => _isInitializing;

    /// <summary>Invoked when a garment dropped here starts going on: the character's happy reaction.</summary>
    public ResponseList OnDressedEvt => _onDressedEvt;

    /// <summary>Whether this character wears garments of that kind; a baby's bonnet dropped on the mother is not put on.</summary>
    public virtual bool Accepts(ClothingDataAsset garment) => true;

    /// <summary>Dresses the character from the saved outfit.</summary>
    public abstract void DoInitialization();

    /// <summary>The dress event: puts the garment on when the event names this target.</summary>
    public void HandleDressUp(DragAndDropTarget? target, DragAndDropClothingSource? source)
    {
        if (ReferenceEquals(target, this) && source?.Data is { } garment && Accepts(garment))
        {
            HandleDressUp(garment);
            _onDressedEvt.Invoke();
        }
    }

    protected virtual void InitializeCharacter()
    {
    }

    protected virtual void HandleDressUp(ClothingDataAsset garment)
    {
    }

    protected virtual void HandleRemove(List<ClothingPart> parts)
    {
    }

    protected override void HandleOnEnable()
    {
        _dressEvt.AddEventListener(_onDress);
        _removeEvt.AddEventListener(_onRemove);
    }

    protected override void HandleOnDisable()
    {
        _dressEvt.RemoveEventListener(_onDress);
        _removeEvt.RemoveEventListener(_onRemove);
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

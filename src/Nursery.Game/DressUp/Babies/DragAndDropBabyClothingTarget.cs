using Nursery.Game.Characters.Identity;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Graphics;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;


namespace Nursery.Game.DressUp.Babies;

/// <summary>
/// A baby as a garment target. Each garment slot of the baby is a picture and an object shown with
/// the slot; a garment goes on piece by piece, every piece into the slot of its body part. The
/// outfit is kept under the baby's identity in the user data and written out after every change
/// and when the baby leaves the room.
/// </summary>
public partial class DragAndDropBabyClothingTarget : DragAndDropClothingTarget
{
    private DressGameEvent? _finishedDressEvt;
    private TNS2CharacterIDAsset? _charIdAsset;
    private List<ClothingData> _clothingData = [];

    /// <summary>Raised with this target and no garment once the last piece of a garment is on.</summary>
    public DressGameEvent? FinishedDressEvt
    {
        get => _finishedDressEvt;
        set => _finishedDressEvt = value;
    }

    /// <summary>Which baby this is.</summary>
    public TNS2CharacterIDAsset? CharIdAsset
    {
        get => _charIdAsset;
        set => _charIdAsset = value;
    }

    /// <summary>The baby's garment slots.</summary>
    public List<ClothingData> Slots
    {
        get => _clothingData;
        set => _clothingData = value;
    }

    /// <summary>The first slot for that body slot, or none.</summary>
    public ClothingData? GetPart(ClothingPart part)
    {
        foreach (var slot in _clothingData)
        {
            if (slot is not null && slot.part == part)
            {
                return slot;
            }
        }

        return null;
    }

    public override bool Accepts(ClothingDataAsset garment) => garment is DressBabesDataAsset;

    protected override void InitializeCharacter()
    {
        Log.Info("dressed up", this);

        // Dressing from now on, so that leaving the room at once does not store a bare baby over the saved outfit.
        _isInitializing = true;
        StartRoutine(InitializationRoutine());
    }

    protected override void HandleDressUp(ClothingDataAsset garment)
    {
        Log.Info("dressed up", this);
        StartRoutine(DressAndKeep(garment));
    }

    /// <summary>Hides the listed slots; each keeps its garment, stored as not shown, so it stays off.</summary>
    protected override void HandleRemove(List<ClothingPart> parts)
    {
        var changed = false;
        foreach (var part in parts)
        {
            if (GetPart(part) is not { } slot)
            {
                continue;
            }

            slot.visible = false;
            slot.RefreshVisible();
            RefreshRelated(slot);
            changed = true;
        }

        if (changed)
        {
            StoreOutfit();
        }
    }

    /// <summary>Stores the outfit under the baby's identity; the user data writes it to the preferences.</summary>
    protected override void StoreOutfit()
    {
        if (DataAsset is not { } data)
        {
            return;
        }

        var list = new List<MotherClothingData>(_clothingData.Count);
        foreach (var slot in _clothingData)
        {
            list.Add(new MotherClothingData(slot.part, slot.savedData?.name, slot.visible && slot.savedData is not null));
        }

        data.SaveBabiesDressUpClothingData(list, _charIdAsset);
    }

    /// <summary>
    /// One garment slot of a baby: the picture that shows the piece worn there and the object shown
    /// exactly while the slot is.
    /// </summary>
    [Serializable]
    public class ClothingData : DressData
    {
        public IPictureView? img;
        public SceneObject? partObject;

        public override void RefreshVisible()
        {
            if (EngineObject.IsLive(partObject))
            {
                partObject.SetActive(visible);
            }
        }
    }
}

using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Graphics;
using Nursery.Platform.Logging;
using Nursery.Platform.Skeletons;

namespace Nursery.Game.DressUp.Garments;

/// <summary>
/// The mother as a garment target. Her skeleton draws each garment slot with one or two slot
/// materials; a garment goes on by drawing those materials with the garment's pictures through the
/// renderer's substitution table, and a slot without a garment is drawn fully transparent. What she
/// wears is kept in the user data after every change, and once more when she leaves the room.
/// </summary>
public partial class DragAndDropMotherClothingTarget : DragAndDropClothingTarget
{
    private List<ClothingDataMother> _clothingData = [];
    private SkeletonRenderer? _motherSkeleton;

    /// <summary>The mother's garment slots.</summary>
    public List<ClothingDataMother> ClothingData
    {
        get => _clothingData;
        set => _clothingData = value;
    }

    /// <summary>The renderer whose substitution table this target edits.</summary>
    public SkeletonRenderer? MotherSkeleton
    {
        get => _motherSkeleton;
        set => _motherSkeleton = value;
    }

    /// <summary>The first slot for that body slot, or none.</summary>
    public ClothingDataMother? GetPart(ClothingPart part)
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

    public override bool Accepts(ClothingDataAsset garment) => garment is DressMotherDataAsset;

    protected override void InitializeCharacter()
    {
        Log.Info("dressed up", this);

        // Dressing from now until the routine ends, so that neither the family nor leaving the room
        // takes the mother for dressed before the saved outfit is back on.
        _isInitializing = true;
        StartRoutine(InitializationRoutine());
    }

    protected override void HandleDressUp(ClothingDataAsset garment)
    {
        Log.Info("dressed up", this);
        StartRoutine(DressAndKeep(garment));
    }

    protected override void HandleRemove(List<ClothingPart> parts)
    {
        var changed = false;
        foreach (var part in parts)
        {
            if (GetPart(part) is not { savedData: not null } slot)
            {
                continue;
            }

            slot.savedData = null;
            slot.clothPicture = null;
            slot.cloth2Picture = null;
            Apply(slot);
            RefreshRelated(slot);
            changed = true;
        }

        if (changed)
        {
            KeepOutfit();
        }
    }

    /// <summary>Hands the outfit to the user data as the selected mother's.</summary>
    protected override void StoreOutfit()
    {
        if (DataAsset is not { } data)
        {
            return;
        }

        var list = new List<MotherClothingData>(_clothingData.Count);
        foreach (var slot in _clothingData)
        {
            list.Add(new MotherClothingData(slot.part, slot.savedData?.name, slot.visible));
        }

        data.SaveClothingData(list);
    }

    /// <summary>
    /// Stores the outfit and writes it to the preferences, so that a player who quits right after
    /// dressing finds the mother as they left her.
    /// </summary>
    private void KeepOutfit()
    {
        StoreOutfit();
        DataAsset?.Save();
    }
}

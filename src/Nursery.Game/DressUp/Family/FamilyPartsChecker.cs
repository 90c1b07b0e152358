using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DressUp.Babies;
using Nursery.Game.DressUp.Garments;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Objects;

namespace Nursery.Game.DressUp.Family;

/// <summary>
/// Shows or hides extra garment pieces of the family picture (a sleeve over the mother's arm, a
/// shared blanket) whenever a baby has finished putting a garment on.
/// </summary>
public class FamilyPartsChecker : Component
{
    private DressGameEventHandle _finishedDressingHandle = new();
    private List<PartVisibility> _partVisibilities = [];
    private TNS2UserDataAsset? _dataAsset;
    private readonly Action<DragAndDropTarget?, DragAndDropClothingSource?> _check;

    public FamilyPartsChecker() => _check = CheckFamilyParts;

    /// <summary>The event the babies raise once a garment is on.</summary>
    public DressGameEventHandle FinishedDressingHandle
    {
        get => _finishedDressingHandle;
        set => _finishedDressingHandle = value;
    }

    public List<PartVisibility> PartVisibilities
    {
        get => _partVisibilities;
        set => _partVisibilities = value;
    }

    public TNS2UserDataAsset? DataAsset
    {
        get => _dataAsset;
        set => _dataAsset = value;
    }

    public void CheckFamilyParts(DragAndDropTarget? target, DragAndDropClothingSource? source)
    {
        if (target is not DragAndDropBabyClothingTarget baby)
        {
            return;
        }

        var babies = _dataAsset?.GetMotherBabies()?.Count ?? 0;
        foreach (var visibility in _partVisibilities)
        {
            if (visibility is null || visibility.numberOfChildren != babies)
            {
                continue;
            }

            foreach (var record in visibility.partData)
            {
                if (baby.GetPart(record.part) is { } slot && EngineObject.IsLive(record.partObject))
                {
                    record.partObject.SetActive(slot.visible && record.visible);
                }
            }
        }
    }

    // Subscribed on every enable, not once on creation, so that a picture shown again keeps following the babies.
    protected override void OnEnable() => _finishedDressingHandle.AddEventListener(_check);

    protected override void OnDisable() => _finishedDressingHandle.RemoveEventListener(_check);
}

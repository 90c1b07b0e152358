using System.Collections;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Graphics;
using Nursery.Platform.Logging;

namespace Nursery.Game.DressUp.Babies;

public partial class DragAndDropBabyClothingTarget
{
    private IEnumerator InitializationRoutine()
    {
        foreach (var slot in _clothingData)
        {
            slot.RefreshVisible();
        }

        _isInitializing = true;
        if (DataAsset?.GetBabiesDressupData(_charIdAsset) is { } saved)
        {
            foreach (var record in saved.ToArray())
            {
                if (GetPart(record.part) is not { } slot)
                {
                    continue;
                }

                slot.visible = record.visible;
                if (record.savedData is { Length: > 0 } name && record.visible)
                {
                    // Only this slot's piece: the player may have taken off or replaced the other piece of a set.
                    if (ItemDataHandler.Instance?.GetItem<ClothingDataAsset>(name) is { } garment)
                    {
                        yield return Dress(garment, slot.visible, record.part);
                        RefreshRelated(slot);
                    }
                    else
                    {
                        // The rest of the outfit goes on; this slot stays bare.
                        Log.Error("asset " + name + " not found", this);
                        slot.savedData = null;
                        slot.visible = false;
                        slot.RefreshVisible();
                    }

                    continue;
                }

                slot.RefreshVisible();
            }
        }

        yield return null;
        _isInitializing = false;
        _dressedFromSave = true;
    }

    private IEnumerator DressAndKeep(ClothingDataAsset garment)
    {
        yield return Dress(garment, true);
        StoreOutfit();
    }

    /// <summary>Puts every piece of a garment into the baby's slot for it, one after the other; given a body slot, only the piece worn there.</summary>
    private IEnumerator Dress(ClothingDataAsset garment, bool visible, ClothingPart? only = null)
    {
        _dressing++;
        var pieces = garment.Data;
        var last = pieces.Count - 1;
        while (only is not null && last > 0 && pieces[last]?.part != only)
        {
            last--;
        }

        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i] is not { } piece || (only is not null && only != piece.part) || GetPart(piece.part) is not { } slot)
            {
                continue;
            }

            var previous = slot.savedData;
            slot.savedData = garment;
            var hasPicture = piece.clothingSprite is { HasKey: true };
            if (piece.clothingSprite is { HasKey: true } picture)
            {
                var handle = ConditionalLoading.ConditionalLoadAsync(Engine, picture, loaded => PieceArrived(loaded, slot));
                if (handle is not null)
                {
                    yield return handle;
                }

                if (handle is not { Status: AssetLoadStatus.Succeeded })
                {
                    // A picture that did not come leaves the slot as it was.
                    slot.savedData = previous;
                    continue;
                }
            }

            slot.visible = hasPicture && visible;
            slot.RefreshVisible();
            RefreshRelated(slot);
            if (i == last)
            {
                _finishedDressEvt?.Raise(this, null);
            }
        }

        _dressing--;
    }

    /// <summary>The piece's picture has arrived: the slot's image shows it and gives back the one it replaces.</summary>
    private void PieceArrived(AssetHandle<Picture> handle, ClothingData slot)
    {
        if (!IsActiveAndEnabled)
        {
            // The baby left the room while the picture was on its way: nothing here holds it.
            if (handle.IsValid && !loadedHandles.ContainsValue(handle))
            {
                handle.Release();
            }

            return;
        }

        if (handle.Status != AssetLoadStatus.Succeeded || handle.Result is not { } picture)
        {
            Log.Warning($"The garment picture '{handle.Key}' could not be loaded; the baby's {slot.part} slot keeps what it wore.", this);
            return;
        }

        AssetHandle<Picture>? replaced = null;
        if (slot.img?.Picture is { } shown && loadedHandles.Remove(shown, out var old))
        {
            replaced = old;
        }

        if (slot.img is not null)
        {
            slot.img.Picture = picture;
        }

        // Putting the same garment on again loads through the same handle, which must stay held.
        if (replaced is { IsValid: true } && !ReferenceEquals(replaced, handle))
        {
            replaced.Release();
        }

        loadedHandles[picture] = handle;
    }

    /// <summary>Hides the slots this one covers, then shows those it lets through that hold a garment.</summary>
    private void RefreshRelated(ClothingData slot)
    {
        foreach (var part in slot.disableParts)
        {
            if (GetPart(part) is { } hidden)
            {
                hidden.visible = false;
                hidden.RefreshVisible();
            }
        }

        foreach (var part in slot.enableParts)
        {
            if (GetPart(part) is { } shown)
            {
                shown.visible = shown.savedData is not null;
                shown.RefreshVisible();
            }
        }
    }
}

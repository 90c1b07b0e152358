using System.Collections;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Graphics;
using Nursery.Platform.Logging;

namespace Nursery.Game.DressUp.Garments;

public partial class DragAndDropMotherClothingTarget
{
    private const string TooManyPiecesError = "Theres more than 2 part datas for this character, but it only has 2 materials to modify. It will ignore the other parts.";

    /// <summary>Puts the saved outfit back on: slots as authored first, then every saved garment in turn.</summary>
    private IEnumerator InitializationRoutine()
    {
        var mother = DataAsset?.GetMotherData(DataAsset.SaveData.selectedMom);
        foreach (var slot in _clothingData)
        {
            Apply(slot);
        }

        if (mother is not null)
        {
            foreach (var record in mother.dressupData.ToArray())
            {
                if (GetPart(record.part) is not { } slot)
                {
                    continue;
                }

                slot.visible = record.visible;
                if (record.savedData is { Length: > 0 } name)
                {
                    // A covered garment goes back on covered, so that it shows again when what covers it
                    // comes off; only this slot's piece of it, since the player may have taken off or
                    // replaced the other piece of a set.
                    if (ItemDataHandler.Instance?.GetItem<DressMotherDataAsset>(name) is { } garment)
                    {
                        yield return Dress(garment, record.visible, record.part);
                        continue;
                    }

                    Log.Error("asset " + name + " not found", this);
                }

                slot.visible = false;
                Apply(slot);
            }
        }

        _isInitializing = false;
        _dressedFromSave = true;
    }

    private IEnumerator DressAndKeep(ClothingDataAsset garment)
    {
        yield return Dress(garment, true);
        KeepOutfit();
    }

    /// <summary>
    /// Puts a garment on: its first piece that fits a slot on that slot's first material, its second
    /// on the second material of its own slot; any further piece is left out. Given a body slot,
    /// only the piece worn there goes on.
    /// </summary>
    private IEnumerator Dress(ClothingDataAsset garment, bool visible, ClothingPart? only = null)
    {
        _dressing++;
        var pieces = 0;
        var running = new List<Platform.Timing.Routine>(2);
        foreach (var piece in garment.Data)
        {
            if (piece is null || GetPart(piece.part) is not { } slot)
            {
                continue;
            }

            if (++pieces > 2)
            {
                Log.Error(TooManyPiecesError, this);
                break;
            }

            if (only is null || only == piece.part)
            {
                running.Add(StartRoutine(ChangePiece(garment, piece, slot, pieces == 2, visible)));
            }
        }

        yield return null;
        foreach (var routine in running)
        {
            yield return routine;
        }

        _dressing--;
    }

    private IEnumerator ChangePiece(ClothingDataAsset garment, DressingData piece, ClothingDataMother slot, bool second, bool visible)
    {
        if (piece.clothingSprite is { HasKey: true } picture)
        {
            var handle = ConditionalLoading.ConditionalLoadAsync(Engine, picture, loaded => PieceArrived(loaded, garment, slot, second, visible));
            if (handle is not null)
            {
                yield return handle;
            }
        }
        else
        {
            slot.savedData = garment;
            slot.clothPicture = null;
            slot.cloth2Picture = null;
            slot.visible = false;
            Apply(slot);
        }

        if (visible)
        {
            RefreshRelated(slot);
        }
    }

    /// <summary>
    /// The piece's picture has arrived: the slot now shows it, on the material the piece goes to,
    /// and the picture it replaces is given back. A picture that failed to load leaves the slot as
    /// it was.
    /// </summary>
    private void PieceArrived(AssetHandle<Picture> handle, ClothingDataAsset garment, ClothingDataMother slot, bool second, bool visible)
    {
        if (!IsActiveAndEnabled)
        {
            // The mother left the room while the picture was on its way: nothing here holds it.
            if (handle.IsValid && !loadedHandles.ContainsValue(handle))
            {
                handle.Release();
            }

            return;
        }

        if (handle.Status != AssetLoadStatus.Succeeded || handle.Result is not { } picture)
        {
            Log.Warning($"The garment picture '{handle.Key}' could not be loaded; the mother's {slot.part} slot keeps what it wore.", this);
            return;
        }

        // A slot with one material wears a garment's second piece on it.
        second &= slot.materialCloth2 is not null;
        var replaced = slot.clothPicture;
        var replaced2 = slot.cloth2Picture;
        slot.clothPicture = second ? null : picture;
        slot.cloth2Picture = second ? picture : null;
        slot.savedData = garment;
        slot.visible = visible;
        Apply(slot);
        GiveBack(replaced, handle);
        GiveBack(replaced2, handle);
        loadedHandles[picture] = handle;
    }

    /// <summary>Releases the load of a picture nothing on the mother shows any more.</summary>
    private void GiveBack(Picture? picture, AssetHandle<Picture> kept)
    {
        if (picture is null || !loadedHandles.TryGetValue(picture, out var handle) || ReferenceEquals(handle, kept) || Shows(picture))
        {
            return;
        }

        loadedHandles.Remove(picture);
        if (handle.IsValid)
        {
            handle.Release();
        }
    }

    private bool Shows(Picture picture)
    {
        foreach (var slot in _clothingData)
        {
            if (ReferenceEquals(slot.clothPicture, picture) || ReferenceEquals(slot.cloth2Picture, picture))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Hides the slots a garment here covers and shows again the dressed slots it lets through.</summary>
    private void RefreshRelated(ClothingDataMother slot)
    {
        foreach (var part in slot.disableParts)
        {
            if (GetPart(part) is { savedData: not null } hidden)
            {
                hidden.visible = false;
                Apply(hidden);
            }
        }

        // An empty slot stays transparent: showing it would draw the slot's own blank material.
        foreach (var part in slot.enableParts)
        {
            if (GetPart(part) is { } shown)
            {
                shown.visible = true;
                Apply(shown);
            }
        }
    }

    /// <summary>
    /// Draws the slot's two materials as the slot stands: its garment's pictures when shown, nothing
    /// otherwise; then covers what the garments she shows are worn over.
    /// </summary>
    private void Apply(ClothingDataMother slot)
    {
        Substitute(slot.materialCloth, slot.visible ? slot.clothPicture : null);
        Substitute(slot.materialCloth2, slot.visible ? slot.cloth2Picture : null);
        Cover();
    }

    /// <summary>Covers each of her own slots that a shown garment is worn over, and uncovers the rest; two garments may cover one slot.</summary>
    private void Cover()
    {
        if (MotherSkeleton?.Skeleton is not { } skeleton)
        {
            return;
        }

        foreach (var pass in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var slot in _clothingData)
            {
                if (pass && !(slot.visible && slot.IsDressed))
                {
                    continue;
                }

                foreach (var name in slot.covers)
                {
                    if (skeleton.FindSlot(name) is { } covered)
                    {
                        covered.Covered = pass;
                    }
                }
            }
        }
    }

    private void Substitute(Material? material, Picture? picture)
    {
        if (material is null || MotherSkeleton is not { } renderer)
        {
            return;
        }

        var copy = material.Copy();
        if (picture is not null)
        {
            copy.MainPicture = picture;
        }

        copy.Color = material.Color.WithAlpha(picture is null ? 0f : 1f);
        renderer.MaterialOverrides[material] = copy;
    }
}

using Nursery.Game.DragAndDrop.Tools;
using Nursery.Platform.Logging;

namespace Nursery.Game.Activities.Knitting;

public sealed partial class KnitController
{
    /// <summary>Shows a piece in place of the one chosen so far, in the wool's colour.</summary>
    public void EnableSelectedPiece(WoolPiece? piece)
    {
        if (!canKnit || piece is null)
        {
            return;
        }

        selectedPiece?.piece?.SetActive(false);
        selectedPiece = piece;
        if (piece.imageColor is not null)
        {
            piece.imageColor.Color = selectedColor;
        }

        piece.piece?.SetActive(true);
    }

    /// <summary>Only the selected mother's background and hands are shown.</summary>
    public void SetGameSkin()
    {
        if (!canKnit || _dataAsset is null)
        {
            return;
        }

        var mom = _dataAsset.SaveData.selectedMom;
        foreach (var skin in skins)
        {
            var mine = skin.mom == mom;
            skin.background?.SetActive(mine);
            skin.leftHand?.SetActive(mine);
            skin.rightHand?.SetActive(mine);
        }
    }

    /// <summary>Chooses the piece to knit; it starts from nothing and grows only while the player knits.</summary>
    public void SelectPiece(ToolIDAsset? id)
    {
        if (!canKnit)
        {
            return;
        }

        WoolPiece? found = null;
        foreach (var piece in pieces)
        {
            if (piece.IdAsset is not null && piece.IdAsset == id)
            {
                found = piece;
                break;
            }
        }

        if (found is null)
        {
            Log.Warning("There is no knitting piece " + (id?.Name ?? "(none)") + "; the piece stays.", this);
            return;
        }

        if (isKnitting)
        {
            StopKnitting();
        }

        EnableSelectedPiece(found);
        SetPieceSpeed(0f);
        PlaySelectedFromStart();
        RefreshToggles();
    }

    /// <summary>
    /// Takes the colour of the ball now chosen in the row, when it is not the wool already on the
    /// needles. The ball whose wool is taken is remembered each time (not only the first ball), so
    /// that going back to an earlier ball takes its wool again; a ball chosen while a finished
    /// piece goes to the basket is taken once the knitting is back.
    /// </summary>
    public void RefreshColor()
    {
        var current = _colorsHandler?.current;
        if (!canKnit || current is null || current == selectedColorItem)
        {
            return;
        }

        if (GetCoil(current, out var coil))
        {
            selectedColorItem = current;
            SelectCoil(coil!.index);
        }
    }

    /// <summary>Knits on in the wool at <paramref name="index"/> of <see cref="coils"/>.</summary>
    public void SelectCoil(int index)
    {
        if (!canKnit)
        {
            return;
        }

        if (index < 0 || index >= coils.Count)
        {
            Log.Warning("There is no wool " + index + "; the colour stays.", this);
            return;
        }

        selectedColor = coils[index].color;
        if (selectedPiece?.imageColor is { } image)
        {
            image.Color = selectedColor;
        }

        if (_woolString is not null)
        {
            _woolString.Color = selectedColor;
        }

        RefreshToggles();
    }

    /// <summary>The first coil that the ball stands for.</summary>
    public bool GetCoil(KnitColorItem? ball, out Coil? coil)
    {
        foreach (var c in coils)
        {
            if (c.colorItem is not null && c.colorItem == ball)
            {
                coil = c;
                return true;
            }
        }

        coil = null;
        return false;
    }

    /// <summary>The chosen piece's button is marked in the wool's colour; the others are not marked.</summary>
    private void RefreshToggles()
    {
        foreach (var piece in pieces)
        {
            if (piece.toggleMark is not { } mark)
            {
                continue;
            }

            mark.Color = selectedColor;
            mark.SceneObject.SetActive(piece == selectedPiece);
        }
    }
}

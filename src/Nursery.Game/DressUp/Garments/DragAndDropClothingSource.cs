using Nursery.Game.DragAndDrop.Core;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Graphics;
using Nursery.Platform.Input;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;
using Nursery.Platform.UI;

namespace Nursery.Game.DressUp.Garments;

/// <summary>
/// A garment button of a dress-up tray: it shows the garment's thumbnail, and a drop on a garment
/// target raises the dress event that makes that target put the garment on. While it waits for a
/// rewarded advert it cannot be dragged, and pressing it offers the advert.
/// </summary>
public class DragAndDropClothingSource : DragAndDropElementSource
{
    private DressGameEvent? _dressEvt;
    private readonly ResponseList _onRewardEvt = new();
    private readonly ResponseList _onLockedDragEvt = new();
    private PictureGraphic? _img;
    private ClothingDataAsset? _data;
    private AssetHandle<Picture>? _thumbnailHandle;

    /// <summary>The shared slot that tells the reward offer which garment it is about.</summary>
    public UnlockInfoAsset? unlockInfoAsset;

    public DressGameEvent? DressEvt
    {
        get => _dressEvt;
        set => _dressEvt = value;
    }

    /// <summary>Invoked when the button is pressed while it waits for a rewarded advert.</summary>
    public ResponseList OnRewardEvt => _onRewardEvt;

    /// <summary>Invoked when the player tries to pull out a garment that waits for an advert: it shakes, and the touch still scrolls the tray.</summary>
    public ResponseList OnLockedDragEvt => _onLockedDragEvt;

    /// <summary>Shows the garment's thumbnail.</summary>
    public PictureGraphic? Img
    {
        get => _img;
        set => _img = value;
    }

    /// <summary>The garment this button carries.</summary>
    public ClothingDataAsset? Data => _data;

    /// <summary>Carries <paramref name="data"/> and shows its thumbnail once it has loaded.</summary>
    public virtual void SetData(ClothingDataAsset? data)
    {
        _data = data;
        if (data?.Thumbnail is not { HasKey: true } thumbnail)
        {
            return;
        }

        _thumbnailHandle = ConditionalLoading.ConditionalLoadAsync(Engine, thumbnail, handle =>
        {
            // The button may have been cleared away while its thumbnail was on its way.
            if (handle.Status == AssetLoadStatus.Succeeded && EngineObject.IsLive(_img))
            {
                _img.Picture = handle.Result;
            }
        });
    }

    /// <summary>No drag while the garment waits for a rewarded advert: the touch goes to the tray.</summary>
    public override bool CheckDragAllowed(PointerEventData eventData) =>
        Locked == LockType.UNLOCKED && base.CheckDragAllowed(eventData);

    public override void OnBeginDrag(PointerEventData eventData)
    {
        if (Locked != LockType.UNLOCKED && !IsOtherPointer(eventData))
        {
            _onLockedDragEvt.Invoke();
        }

        base.OnBeginDrag(eventData);
    }

    /// <summary>Wired to the button's press: records the garment for the reward offer and opens it when locked.</summary>
    public void PressedButton()
    {
        if (unlockInfoAsset is not null)
        {
            unlockInfoAsset.item = _data;
        }

        if (Locked == LockType.REWARD)
        {
            _onRewardEvt.Invoke();
        }
    }

    /// <summary>
    /// Gives the thumbnail back when the tray is cleared. A load still under way is given back too,
    /// so that it does not arrive later and keep the picture loaded with nobody holding it.
    /// </summary>
    public void Dispose()
    {
        if (_thumbnailHandle is { IsValid: true })
        {
            _thumbnailHandle.Release();
        }

        _thumbnailHandle = null;
    }

    protected override void HandleDropSuccessCall(DragAndDropObject obj, DragAndDropTarget? target)
    {
        if (obj.Target is DragAndDropClothingTarget clothingTarget)
        {
            _dressEvt?.Raise(clothingTarget, this);
        }
    }
}

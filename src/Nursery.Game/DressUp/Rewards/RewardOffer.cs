using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform.Catalogue;
using Nursery.Platform.Graphics;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.DressUp.Rewards;

/// <summary>
/// The reward offer a child understands without reading: the garment that was pressed, big, with a
/// play button under it and a cross to say no. It opens on a locked garment's press and closes when
/// the advert starts or the cross is pressed; while an advert asked for from it is under way it does
/// not open again, so a second garment pressed meanwhile cannot take the first one's place.
/// </summary>
public sealed class RewardOffer : Component
{
    public UnlockInfoAsset? _unlockInfo;

    /// <summary>What is shown and hidden: the dimmed backdrop with the card.</summary>
    public SceneObject? _panel;

    /// <summary>Where the garment is shown on the card.</summary>
    public PictureGraphic? _garment;

    /// <summary>The play button's unlock, asked whether its advert is still under way.</summary>
    public ClothesButtonRewardUnlock? _unlock;

    private AssetHandle<Picture>? _thumbnail;

    public bool IsOpen => _panel is { ActiveSelf: true };

    /// <summary>Wired to a locked garment's press.</summary>
    public void Open()
    {
        if (_unlock is { IsWaiting: true })
        {
            Log.Info("A garment was pressed while its advert is under way; the offer stays closed.", this);
            return;
        }

        if (_unlockInfo?.item is not ClothingDataAsset garment)
        {
            Log.Warning("The reward offer was opened with no garment chosen; it stays closed.", this);
            return;
        }

        ShowThumbnail(garment);
        _panel?.SetActive(true);
    }

    /// <summary>Wired to the cross and to the advert's start.</summary>
    public void Close()
    {
        _panel?.SetActive(false);
        ReleaseThumbnail();
    }

    protected override void OnDestroy() => ReleaseThumbnail();

    private void ShowThumbnail(ClothingDataAsset garment)
    {
        ReleaseThumbnail();
        if (_garment is null || garment.Thumbnail is not { HasKey: true } reference)
        {
            return;
        }

        // A handle of the offer's own: the tray's buttons hold theirs and give them back themselves.
        _garment.Picture = null;
        if (Engine.GetModule<AssetCatalogue>() is not { } catalogue)
        {
            return;
        }

        var thumbnail = catalogue.LoadAsync<Picture>(reference.Key);
        _thumbnail = thumbnail;
        thumbnail.Completed += handle =>
        {
            if (handle.Status == AssetLoadStatus.Succeeded && EngineObject.IsLive(_garment) && ReferenceEquals(handle, _thumbnail))
            {
                _garment.Picture = handle.Result;
            }
        };
    }

    private void ReleaseThumbnail()
    {
        if (_thumbnail is { IsValid: true })
        {
            _thumbnail.Release();
        }

        _thumbnail = null;
    }
}

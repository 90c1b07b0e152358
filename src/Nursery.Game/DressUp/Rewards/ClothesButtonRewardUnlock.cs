using Nursery.Game.Ads;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.DressUp.Rewards;

/// <summary>
/// The reward offer's play button: it asks for a rewarded advert and, once it has been watched to
/// the end, makes the garment available with the items that come with it; the trays refresh and the
/// unlock is saved. The garment is the one whose button opened the offer, taken when the advert
/// starts, so that a press on another garment meanwhile cannot change what is unlocked. A second
/// press while an advert is under way is ignored.
/// </summary>
public sealed class ClothesButtonRewardUnlock : Component
{
    public const string SuccessMessage = "HandleRewardSuccess";
    public const string FailedMessage = "HandleRewardFailed";
    public const string ClosedMessage = "HandleRewardClosed";

    public readonly ResponseList showAd = new();
    public readonly ResponseList hideAd = new();

    /// <summary>The garment has opened: a cheer, so a child who cannot read knows the film was worth it.</summary>
    public readonly ResponseList unlocked = new();

    /// <summary>The film failed or was closed early: nothing opened, said gently.</summary>
    public readonly ResponseList notUnlocked = new();
    public UnlockInfoAsset? _unlockInfo;

    private readonly Action _success;
    private readonly Action<string> _failed;
    private readonly Action _closed;
    private IUnlockItemsProvider? _unlocking;
    private bool _waiting;

    public ClothesButtonRewardUnlock()
    {
        _success = HandleRewardSuccess;
        _failed = HandleRewardFailed;
        _closed = HandleRewardClosed;
    }

    /// <summary>Whether an advert asked for by this offer has not ended yet.</summary>
    public bool IsWaiting => _waiting;

    public void UnlockWithReward()
    {
        if (_waiting)
        {
            Log.Info("The reward offer was pressed again while its advert is under way; the press is ignored.", this);
            return;
        }

        if (AdsLoader.Instance is not { } loader)
        {
            Log.Error("--->ADS the reward offer has no ads loader; nothing is unlocked.", this);
            return;
        }

        _unlocking = _unlockInfo?.item;
        _waiting = true;
        showAd.Invoke();
        loader.ShowReward(_success, _failed, _closed);
    }

    private void HandleRewardSuccess()
    {
        _waiting = false;
        hideAd.Invoke();
        Log.Info(SuccessMessage, this);
        if (ItemDataHandler.Instance is not { } handler)
        {
            Log.Error("The reward was earned but there is no item handler; nothing was unlocked.", this);
            return;
        }

        handler.SetItemAvailable(_unlocking, true);
        _unlocking = null;
        unlocked.Invoke();
    }

    private void HandleRewardFailed(string message)
    {
        _waiting = false;
        _unlocking = null;
        hideAd.Invoke();
        Log.Info(FailedMessage, this);
        notUnlocked.Invoke();
    }

    private void HandleRewardClosed()
    {
        _waiting = false;
        _unlocking = null;
        hideAd.Invoke();
        Log.Info(ClosedMessage, this);
        notUnlocked.Invoke();
    }
}

using System.Collections;
using Nursery.Platform.Logging;
using Nursery.Platform.Services.Ads;
using Nursery.Platform.Timing;

namespace Nursery.Game.Ads;

/// <summary>
/// The rewarded advert. A request ends in exactly one call of its callbacks, whatever the service
/// says and in whatever order: the first outcome ends it, and what the service says about an advert
/// after that (a load that comes after the wait ran out, a close after a failure) is ignored.
/// </summary>
public sealed partial class AdsLoader
{
    public const string WaitRewardMessage = "--->ADS could not show Reward, wait a while";
    public const string WaitRewardFailure = "ADS could not show Reward, wait a while";
    public const string RewardNotLoadedMessage = "ADS Reward is not loaded";
    public const string LoadingRewardMessage = "Loading reward with ID ";
    public const string RewardLoadedMessage = "REWARDBUG - reward.OnAdLoaded";
    public const string RewardFailedToLoadMessage = "REWARDBUG Reward is not loaded";
    public const string RewardClosedMessage = "REWARDBUG Reward closed";
    public const string RewardEarnedMessage = "REWARDBUG - reward.OnUserEarnedReward";
    public const string RewardFailedToShowMessage = "REWARDBUG Reward failed to show";
    public const string TimeoutMessage = "Routine timeout reached, reward is not loaded";
    public const string LateRewardMessage = "--->ADS a rewarded advert told something after its request had ended; it is ignored";

    /// <summary>Real seconds a closed advert waits for its reward to be told, which a service may tell after the close.</summary>
    public const float EarnedGraceSeconds = 0.5f;

    public bool canShowReward = true;
    public bool rewardLoaded;
    public bool rewarded;
    public bool rewardFailedToLoad;
    public bool rewardClosed;

    /// <summary>Seconds a rewarded advert may take to load, in real time, so a game whose time stands still still hears back.</summary>
    public float rewardAdsTimeout = 5f;

    private Action? _successRewardCallback;
    private Action<string>? _failedRewardCallback;
    private Action? _closeRewardCallback;
    private Routine? _loadWait;
    private bool _rewardPending;
    private int _rewardRequest;
    private float _closedAt = -1f;

    /// <summary>Whether a rewarded advert was asked for and has not ended yet.</summary>
    public bool IsRewardPending => _rewardPending;

    /// <summary>
    /// Loads and shows a rewarded advert; exactly one of the callbacks is called, now or later, on
    /// the main thread. With adverts switched off the reward is given at once.
    /// </summary>
    public void ShowReward(Action? success, Action<string>? failed, Action? closed)
    {
        if (!AdsEnabled)
        {
            Log.Info(SwitchedOffMessage + "; the reward is given without one", this);
            success?.Invoke();
            return;
        }

        if (_rewardPending || !canShowReward)
        {
            Log.Info(WaitRewardMessage, this);
            failed?.Invoke(WaitRewardFailure);
            return;
        }

        rewarded = false;
        if (!initialized || Service is not { } service || Provider is not { } provider)
        {
            Log.Warning("--->ADS a reward was asked for before the advertising service had started.", this);
            failed?.Invoke(RewardNotLoadedMessage);
            return;
        }

        if (Time.TimeScale == 0f)
        {
            Log.Info("--->ADS a reward was asked for while the game's time stands still; its wait runs in real time.", this);
        }

        rewardLoaded = false;
        rewardFailedToLoad = false;
        rewardClosed = false;
        _closedAt = -1f;
        _successRewardCallback = success;
        _failedRewardCallback = failed;
        _closeRewardCallback = closed;
        _rewardPending = true;
        var request = ++_rewardRequest;
        Log.Info(LoadingRewardMessage + provider.Video, this);
        reward?.Destroy();
        var ad = service.CreateRewarded(provider.Video);
        reward = ad;
        ad.OnAdLoaded += () => OnMain(() => HandleRewardLoaded(request));
        ad.OnAdFailedToLoad += _ => OnMain(() => HandleRewardFailedToLoad(request));
        ad.OnAdClosed += () => OnMain(() => HandleRewardClosed(request));
        ad.OnUserEarnedReward += () => OnMain(() => HandleUserEarnedReward(request));
        ad.OnAdFailedToShow += _ => OnMain(() => HandleRewardFailedToShow(request));
        ad.LoadAd(CreateRequest());
        _loadWait = StartRoutine(WaitForRewardLoad(request));
    }

    /// <summary>Shows the loaded rewarded advert at once (the arguments are not used).</summary>
    public void DoShowRewardLoaded(Action? success, Action<string>? failed)
    {
        if (reward is { } ad && ad.IsLoaded())
        {
            ad.Show();
            canShowReward = false;
            return;
        }

        // Gone before it could be shown: the request must still end.
        if (_rewardPending)
        {
            rewardFailedToLoad = true;
        }
    }

    private void UpdateReward()
    {
        if (rewardLoaded)
        {
            rewardLoaded = false;
            DoShowRewardLoaded(null, null);
        }

        if (rewardFailedToLoad)
        {
            rewardFailedToLoad = false;
            EndReward(RewardOutcome.Failed, RewardNotLoadedMessage);
        }

        if (rewardClosed)
        {
            if (!rewarded && _closedAt < 0f)
            {
                _closedAt = Time.UnscaledTime;
            }

            // A reward told just after the close still counts.
            if (rewarded || Time.UnscaledTime - _closedAt >= EarnedGraceSeconds)
            {
                EndReward(rewarded ? RewardOutcome.Earned : RewardOutcome.Closed, null);
                rewardClosed = false;
                rewarded = false;
                _closedAt = -1f;
            }
        }
    }

    /// <summary>Ends the request with its one outcome; any later end is ignored.</summary>
    private void EndReward(RewardOutcome outcome, string? message)
    {
        if (!_rewardPending)
        {
            return;
        }

        _rewardPending = false;
        _rewardRequest++;
        StopRewardWait();
        var success = _successRewardCallback;
        var failed = _failedRewardCallback;
        var closed = _closeRewardCallback;
        _successRewardCallback = null;
        _failedRewardCallback = null;
        _closeRewardCallback = null;
        switch (outcome)
        {
            case RewardOutcome.Earned:
                success?.Invoke();
                break;
            case RewardOutcome.Failed:
                failed?.Invoke(message ?? RewardNotLoadedMessage);
                break;
            default:
                closed?.Invoke();
                break;
        }
    }

    private bool IsCurrent(int request)
    {
        if (request == _rewardRequest && _rewardPending)
        {
            return true;
        }

        Log.Info(LateRewardMessage, this);
        return false;
    }

    private void HandleRewardLoaded(int request)
    {
        if (!IsCurrent(request))
        {
            return;
        }

        Log.Info(RewardLoadedMessage, this);
        rewardLoaded = true;
        StopRewardWait();
    }

    private void HandleRewardFailedToLoad(int request)
    {
        if (!IsCurrent(request))
        {
            return;
        }

        Log.Info(RewardFailedToLoadMessage, this);
        rewardFailedToLoad = true;
        rewardLoaded = false;
        StopRewardWait();
    }

    private void HandleRewardClosed(int request)
    {
        if (!IsCurrent(request))
        {
            return;
        }

        Log.Info(RewardClosedMessage, this);
        canShowReward = true;
        rewardClosed = true;
    }

    private void HandleUserEarnedReward(int request)
    {
        if (!IsCurrent(request))
        {
            return;
        }

        Log.Info(RewardEarnedMessage, this);
        rewarded = true;
    }

    private void HandleRewardFailedToShow(int request)
    {
        if (!IsCurrent(request))
        {
            return;
        }

        Log.Info(RewardFailedToShowMessage, this);
        canShowReward = true;
        rewardFailedToLoad = true;
    }

    private IEnumerator WaitForRewardLoad(int request)
    {
        yield return new WaitForRealSeconds(rewardAdsTimeout);
        _loadWait = null;
        if (request != _rewardRequest || !_rewardPending || rewardLoaded || !canShowReward)
        {
            yield break;
        }

        Log.Info(TimeoutMessage, this);

        // What the advert says from now on belongs to a request that is over.
        _rewardRequest++;
        reward?.Destroy();
        rewardFailedToLoad = true;
        rewardLoaded = false;
    }

    private void StopRewardWait()
    {
        if (_loadWait is not null)
        {
            StopRoutine(_loadWait);
            _loadWait = null;
        }
    }
}

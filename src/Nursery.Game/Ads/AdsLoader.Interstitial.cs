using Nursery.Platform.Logging;
using Nursery.Platform.Services.Ads;
using Nursery.Platform.Threading;

namespace Nursery.Game.Ads;

/// <summary>The interstitials: cached ahead, shown in the advert scene once the interval has passed.</summary>
public sealed partial class AdsLoader
{
    public const string LoadedMessage = "--->ADS HandleAdLoaded event received";
    public const string FailedToReceiveMessage = "--->ADS HandleFailedToReceiveAd event received with message: ";
    public const string OpenedMessage = "--->ADS HandleAdOpened event received";
    public const string ClosedMessage = "--->ADS HandleAdClosed event received";
    public const string LeavingMessage = "--->ADS HandleAdLeavingApplication event received";
    public const string NullInterstitialMessage = "--->ADS Interstitial is null";
    public const string NotLoadedInterstitialMessage = "--->ADS Interstitial is not loaded";
    public const string WaitInterstitialMessage = "--->ADS could not show Interstitial, wait a while";
    public const string SwitchedOffMessage = "--->ADS adverts are switched off by the parents";

    /// <summary>Show the interstitial as soon as it has loaded.</summary>
    public bool showInterstitial;

    /// <summary>False from an interstitial shown until the interval after it has passed.</summary>
    public bool canShowInterstitial = true;

    public bool isLoadedInterstitial;

    private OneShotTimer? _timer;
    private bool _loadingInterstitial;
    private Placement? _pendingCache;

    private OneShotTimer IntervalTimer => _timer ??= new OneShotTimer(() => OnMain(IntervalPassed));

    /// <summary>Whether the interval timer is running now.</summary>
    public bool IsIntervalRunning => _timer?.IsRunning == true;

    /// <summary>
    /// Loads an interstitial for <paramref name="where"/>; with <paramref name="show"/>, shows it as
    /// soon as it is in. Nothing happens while one is loaded or loading. Asked before the service
    /// has started, the load is made once it has.
    /// </summary>
    public void CacheInterstitial(Placement where, bool show, Action? loaded, Action<string>? failed)
    {
        if (isLoadedInterstitial || _loadingInterstitial)
        {
            return;
        }

        if (!initialized || Service is not { } service || Provider is not { } provider)
        {
            _pendingCache ??= where;
            return;
        }

        showInterstitial = show;
        placement = where;
        var unit = where == Placement.SPLASH ? provider.Splash : provider.Interstitial;
        interstitial?.Destroy();
        var ad = service.CreateInterstitial(unit);
        interstitial = ad;
        _loadingInterstitial = true;
        ad.OnAdLoaded += () => OnMain(() => HandleAdLoaded(ad, loaded));
        ad.OnAdFailedToLoad += message => OnMain(() => HandleFailedToReceiveAd(ad, message, failed));
        ad.OnAdOpening += () => OnMain(() => Log.Info(OpenedMessage, this));
        ad.OnAdClosed += () => OnMain(() => HandleAdClosed(ad));
        ad.OnAdLeavingApplication += () => OnMain(() => Log.Info(LeavingMessage, this));
        ad.LoadAd(CreateRequest());
    }

    /// <summary>
    /// Shows the loaded interstitial when the interval allows; the callbacks come on the main thread
    /// when it is closed or could not be shown. False when nothing is shown.
    /// </summary>
    public bool ShowInterstitial(Action? onClosed, Action? onFailed)
    {
        if (!AdsEnabled)
        {
            Log.Info(SwitchedOffMessage, this);
            return false;
        }

        if (interstitial is not { } ad)
        {
            Log.Info(NullInterstitialMessage, this);
            return false;
        }

        if (!ad.IsLoaded())
        {
            isLoadedInterstitial = false;
            Log.Info(NotLoadedInterstitialMessage, this);
            return false;
        }

        if (!canShowInterstitial)
        {
            Log.Info(WaitInterstitialMessage, this);
            return false;
        }

        if (onClosed is not null)
        {
            ad.OnAdClosed += () => MainThread.Post(onClosed);
        }

        if (onFailed is not null)
        {
            ad.OnAdFailedToLoad += _ => MainThread.Post(onFailed);

            // A shown advert that cannot be shown is over too; the advert scene must not wait for it.
            ad.OnAdFailedToShow += _ => MainThread.Post(onFailed);
        }

        ad.Show();
        canShowInterstitial = false;

        // The interval runs from every interstitial shown: a splash advert shown late must not stop them for good.
        StartInterstitialTimer();
        placement = Placement.NONE;
        return true;
    }

    public void CloseInterstitial()
    {
        interstitial?.Destroy();
        isLoadedInterstitial = false;
    }

    /// <summary>Starts the interval: a one-shot system timer, off the game clock, after which an interstitial may show again.</summary>
    public void StartInterstitialTimer() => IntervalTimer.Start(timeBetweenAds * 1000d);

    /// <summary>One more pass through the advert scene: the second starts the interval, every later one caches the next interstitial.</summary>
    public void OnAdvertScenePassed()
    {
        if (timesSceneChange == 1)
        {
            StartInterstitialTimer();
        }
        else if (timesSceneChange >= 2 && AdsEnabled)
        {
            CacheInterstitial(Placement.INTERSTITIAL, false, null, null);
        }

        timesSceneChange++;
    }

    private void IntervalPassed() => canShowInterstitial = true;

    private void HandleAdLoaded(IInterstitialAd ad, Action? loaded)
    {
        if (!ReferenceEquals(ad, interstitial))
        {
            return;
        }

        _loadingInterstitial = false;
        isLoadedInterstitial = true;
        Log.Info(LoadedMessage, this);
        loaded?.Invoke();
        if (showInterstitial)
        {
            showInterstitial = false;
            ad.Show();
        }
    }

    private void HandleFailedToReceiveAd(IInterstitialAd ad, string message, Action<string>? failed)
    {
        if (!ReferenceEquals(ad, interstitial))
        {
            return;
        }

        _loadingInterstitial = false;
        Log.Info(FailedToReceiveMessage + message, this);
        ad.Destroy();
        failed?.Invoke(message);
    }

    private void HandleAdClosed(IInterstitialAd ad)
    {
        Log.Info(ClosedMessage, this);
        ad.Destroy();

        // Shown once, the advert is gone: the next pass caches another instead of finding this one stale.
        if (ReferenceEquals(ad, interstitial))
        {
            isLoadedInterstitial = false;
        }
    }
}

using Nursery.Game.Framework.Common;
using Nursery.Game.Shell.States;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;
using Nursery.Platform.Preferences;
using Nursery.Platform.Services.Ads;
using Nursery.Platform.Threading;

namespace Nursery.Game.Ads;

/// <summary>
/// The one owner of every advert: it starts the advertising service, shows interstitials in the
/// advert scene no more often than the interval, loads and toggles the banner, and turns a rewarded
/// advert into exactly one call of the game's callbacks. The service tells it what happened from its
/// own threads and the interval timer elapses on a timer thread: all of it is carried to the main
/// thread before it touches a flag, so the game's state is only ever changed there. The parents can
/// switch adverts off: then no interstitial or banner is shown and a reward is given at once.
/// </summary>
[Singleton(SingletonAttribute.Type.ExistsInScene, false, "", false)]
public sealed partial class AdsLoader : Singleton<AdsLoader>, IInterstitialPresenter
{
    public const string NoProviderMessage = "--->ADS _adsDataAsset is NULL";
    public const string InitializedMessage = "--->ADS Initialized";

    /// <summary>The preference that says whether the parents allow adverts (1, the default) or not (0).</summary>
    public const string AdsEnabledKey = "AdsEnabled";

    /// <summary>The longest interval taken from the remote configuration: a day.</summary>
    public const int MaxTimeBetweenAds = 24 * 60 * 60;

    /// <summary>Any shared asset providing the advertising values; in the game, the user data with its remote values.</summary>
    public SharedAsset? _adsDataProvider;

    public AdsTestDevicesAsset? _testDevicesData;

    public bool initialized;

    public Placement placement;

    public IInterstitialAd? interstitial;

    public IBannerView? bannerView;

    public IRewardedAd? reward;

    public float bannerViewHeight;

    public bool isBannerTop = true;

    public int distanceFromTop;

    public float timeBetweenAds = 120f;

    /// <summary>Passes through the advert scene so far.</summary>
    public int timesSceneChange;

    private IAdsDataProvider? Provider => _adsDataProvider as IAdsDataProvider;

    private IAdsService? Service => Engine.GetModule<IAdsService>();

    /// <summary>Whether the parents allow adverts; saved with the other settings.</summary>
    public bool AdsEnabled => Engine.GetModule<PreferenceStore>()?.GetInt(AdsEnabledKey, 1) != 0;

    /// <summary>Switches adverts on or off for good: off hides the banner at once.</summary>
    public void SetAdsEnabled(bool enabled)
    {
        if (Engine.GetModule<PreferenceStore>() is not { } preferences)
        {
            Log.Error("--->ADS the parents' choice about adverts cannot be kept: the game has no preference store.", this);
            return;
        }

        preferences.SetInt(AdsEnabledKey, enabled ? 1 : 0);
        preferences.Save();
        Log.Info("--->ADS adverts switched " + (enabled ? "on" : "off") + " by the parents", this);
        if (!enabled)
        {
            ToggleBanner(false);
        }
    }

    /// <summary>Starts the advertising service once.</summary>
    public void InitAds()
    {
        if (Provider is not { } provider)
        {
            Log.Error(NoProviderMessage, this);
            return;
        }

        if (initialized)
        {
            return;
        }

        if (Service is not { } service)
        {
            Log.Error("--->ADS the game has no advertising service; no advert is shown.", this);
            return;
        }

        initialized = true;
        service.Initialize(provider.Appid, null);
        timeBetweenAds = CheckedTimeBetweenAds(provider.TimeBetweenAds);
        canShowInterstitial = true;
        Log.Info(InitializedMessage, this);
        if (_pendingCache is { } cache)
        {
            _pendingCache = null;
            CacheInterstitial(cache, false, null, null);
        }
    }

    /// <summary>A request with the test devices and "npa" = "1": adverts are never personalised.</summary>
    private AdRequest CreateRequest()
    {
        var builder = new AdRequestBuilder();
        if (_testDevicesData is not null)
        {
            foreach (var device in _testDevicesData.DeviceIds)
            {
                builder.AddTestDevice(device);
            }
        }

        return builder.AddExtra("npa", "1").Build();
    }

    /// <summary>
    /// The interval as a wait the timer can keep: none or a negative one would show an interstitial
    /// at every pass, so the default stands in; more than a day is cut to a day.
    /// </summary>
    private float CheckedTimeBetweenAds(int seconds)
    {
        if (seconds <= 0)
        {
            Log.Warning($"--->ADS timeBetweenAds {seconds} is no interval; {DefaultTimeBetweenAds} seconds are used.", this);
            return DefaultTimeBetweenAds;
        }

        if (seconds > MaxTimeBetweenAds)
        {
            Log.Warning($"--->ADS timeBetweenAds {seconds} is longer than a day; a day is used.", this);
            return MaxTimeBetweenAds;
        }

        return seconds;
    }

    private const int DefaultTimeBetweenAds = 120;

    protected override void Update()
    {
        UpdateReward();
    }

    protected override void OnDisable()
    {
        StopRewardWait();

        // A request under way would otherwise never hear back.
        if (_rewardPending)
        {
            EndReward(RewardOutcome.Failed, RewardNotLoadedMessage);
        }
    }

    protected override void OnDestroy() => _timer?.Dispose();

    /// <summary>Runs on the main thread at the start of the next frame, for a loader still there.</summary>
    private void OnMain(Action action) => MainThread.Post(() =>
    {
        if (IsAlive)
        {
            action();
        }
    });
}

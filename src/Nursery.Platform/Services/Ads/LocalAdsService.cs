using Nursery.Platform.Display;
using Nursery.Platform.Logging;
using Nursery.Platform.Threading;

namespace Nursery.Platform.Services.Ads;

/// <summary>
/// The advertising service of this machine. It behaves like a real one: it answers loads from a
/// timer thread after a while and raises every notification on a pool thread, never the caller's;
/// but its adverts are friendly cards drawn by the game itself, so nothing comes from the network
/// and nothing is personalised. Every request is written to the log at debug level, with its extra
/// parameters and test devices. <see cref="Settings"/> (from <c>ads-settings.json</c> in the data
/// folder, or set by a test) can make it fail to load, fail to show, load slowly or close early.
/// </summary>
public sealed class LocalAdsService : IAdsService
{
    public const string RequestMessage = "--->ADS request ";

    /// <summary>The banner's height as a share of the screen's: a slim strip, 60 pixels of a 1080-pixel screen.</summary>
    public const float BannerHeightShare = 60f / 1080f;

    private readonly Lock _gate = new();
    private readonly List<LocalBannerView> _banners = [];
    private ScreenMetrics? _screen;
    private IAdvertPresenter? _presenter;
    private int _initializations;

    public LocalAdsService(string dataFolder)
        : this(LocalAdsSettings.Read(dataFolder))
    {
    }

    public LocalAdsService(LocalAdsSettings settings) => Settings = settings;

    public LocalAdsSettings Settings { get; set; }

    /// <summary>How many times the service was initialised.</summary>
    public int Initializations => Volatile.Read(ref _initializations);

    /// <summary>Who draws the full-screen cards; set by the game on the main thread.</summary>
    public IAdvertPresenter? Presenter
    {
        get => Volatile.Read(ref _presenter);
        set => Volatile.Write(ref _presenter, value);
    }

    /// <summary>The height of the banner strip in pixels of the screen shown now.</summary>
    public int BannerHeightInPixels => (int)MathF.Round(ScreenHeight * BannerHeightShare);

    private int ScreenHeight => Volatile.Read(ref _screen) is { Height: > 0 } screen ? screen.Height : 1080;

    public void BeginFrame(Engine engine) => Volatile.Write(ref _screen, engine.GetModule<ScreenMetrics>());

    public void Initialize(string appId, Action? onInitialized)
    {
        Interlocked.Increment(ref _initializations);
        if (string.IsNullOrWhiteSpace(appId))
        {
            Log.Warning("--->ADS the advertising service was started without an application identifier; the local adverts play all the same.");
        }

        Log.Debug("--->ADS local advertising service started for '" + appId + "'");
        if (onInitialized is not null)
        {
            ThreadPool.QueueUserWorkItem(static done => done(), onInitialized, preferLocal: false);
        }
    }

    public IInterstitialAd CreateInterstitial(string adUnitId) => new LocalInterstitialAd(this, adUnitId);

    public IRewardedAd CreateRewarded(string adUnitId) => new LocalRewardedAd(this, adUnitId);

    public IBannerView CreateBanner(string adUnitId, AdPosition position)
    {
        var banner = new LocalBannerView(this, adUnitId, position);
        lock (_gate)
        {
            _banners.Add(banner);
        }

        return banner;
    }

    /// <summary>The banner strip seen now, the newest banner shown; false when none is seen.</summary>
    public bool TryGetBanner(out BannerStrip strip)
    {
        var height = ScreenHeight;
        lock (_gate)
        {
            for (var i = _banners.Count - 1; i >= 0; i--)
            {
                if (_banners[i].TryGetPlacement(height, out strip))
                {
                    return true;
                }
            }
        }

        strip = default;
        return false;
    }

    internal void Forget(LocalBannerView banner)
    {
        lock (_gate)
        {
            _banners.Remove(banner);
        }
    }

    /// <summary>Writes the request to the log; one without "npa" = "1" is served non-personalised all the same, with a warning.</summary>
    internal void Record(string kind, string adUnitId, AdRequest request)
    {
        Log.Debug(RequestMessage + kind + " '" + adUnitId + "': " + request.Describe());
        if (!request.Extras.TryGetValue("npa", out var npa) || npa != "1")
        {
            Log.Warning("--->ADS a " + kind + " request did not ask for non-personalised adverts; the local adverts never are.");
        }
    }

    /// <summary>Shows a full-screen card on the main thread, or runs it unseen to its end when the game draws none.</summary>
    internal void Present(AdvertShowing showing) => MainThread.Post(() =>
    {
        if (showing.IsOver)
        {
            return;
        }

        if (Presenter is { } presenter)
        {
            presenter.Present(showing);
            return;
        }

        // Unseen, the advert ends on a timer thread as if it had been watched.
        _ = Task.Delay(TimeSpan.FromSeconds(showing.Seconds)).ContinueWith(_ => showing.End(watchedToEnd: true), TaskScheduler.Default);
    });
}

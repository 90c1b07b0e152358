using Nursery.Platform.Logging;
using Nursery.Platform.Threading;

namespace Nursery.Platform.Services.Ads;

/// <summary>
/// What the local service's adverts share: a load that answers from a timer thread after the
/// settings' load time, the loaded and destroyed flags, the request written to the log, and
/// notifications raised on a pool thread, as a real service raises them off the main thread.
/// </summary>
internal abstract class LocalAdvert
{
    private readonly OneShotTimer _loadTimer;
    private int _loaded;
    private int _destroyed;

    protected LocalAdvert(LocalAdsService service, string kind, string adUnitId)
    {
        Service = service;
        Kind = kind;
        AdUnitId = adUnitId ?? string.Empty;
        _loadTimer = new OneShotTimer(FinishLoad);
    }

    public string AdUnitId { get; }

    protected LocalAdsService Service { get; }

    protected string Kind { get; }

    protected bool IsDestroyed => Volatile.Read(ref _destroyed) != 0;

    public bool IsLoaded() => Volatile.Read(ref _loaded) != 0 && !IsDestroyed;

    public void LoadAd(AdRequest request)
    {
        Service.Record(Kind, AdUnitId, request);
        if (IsDestroyed)
        {
            Log.Warning($"--->ADS a destroyed {Kind} advert was asked to load; it never will.");
            return;
        }

        Volatile.Write(ref _loaded, 0);
        _loadTimer.Start(Service.Settings.LoadSeconds * 1000d);
    }

    public void Destroy()
    {
        Volatile.Write(ref _destroyed, 1);
        Volatile.Write(ref _loaded, 0);
        _loadTimer.Stop();
        OnDestroyed();
    }

    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Takes the loaded advert for showing: true once per load.</summary>
    protected bool TakeLoaded() => Interlocked.Exchange(ref _loaded, 0) != 0 && !IsDestroyed;

    protected abstract void RaiseLoaded();

    protected abstract void RaiseFailedToLoad(string message);

    /// <summary>Runs a notification on a pool thread, never on the caller's.</summary>
    protected static void Notify(Action notification) => ThreadPool.QueueUserWorkItem(static n => n(), notification, preferLocal: false);

    private void FinishLoad()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (string.IsNullOrWhiteSpace(AdUnitId))
        {
            RaiseFailedToLoad("No ad unit was given.");
            return;
        }

        if (Service.Settings.FailToLoad)
        {
            RaiseFailedToLoad("No advert to show (the local settings say to fail).");
            return;
        }

        Volatile.Write(ref _loaded, 1);
        RaiseLoaded();
    }
}

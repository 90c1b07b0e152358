using System.Collections.Concurrent;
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
    private readonly ConcurrentQueue<Action> _notifications = new();
    private int _notifying;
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

    /// <summary>
    /// Runs a notification on a pool thread, never on the caller's. One advert's notifications come
    /// in the order they were raised, as a real service's do: they queue, and one pool thread at a
    /// time runs the queue.
    /// </summary>
    protected void Notify(Action notification)
    {
        _notifications.Enqueue(notification);
        if (Interlocked.CompareExchange(ref _notifying, 1, 0) == 0)
        {
            ThreadPool.QueueUserWorkItem(static advert => advert.RunNotifications(), this, preferLocal: false);
        }
    }

    private void RunNotifications()
    {
        while (true)
        {
            while (_notifications.TryDequeue(out var notification))
            {
                // A listener that throws must not silence the advert, nor take the process down from a pool thread.
                try
                {
                    notification();
                }
                catch (Exception ex)
                {
                    Log.Error($"--->ADS a listener of a {Kind} advert failed: {ex.GetType().Name}: {ex.Message}");
                }
            }

            Volatile.Write(ref _notifying, 0);

            // One queued after the queue ran dry but before the flag fell is run here, unless its own call started a run.
            if (_notifications.IsEmpty || Interlocked.CompareExchange(ref _notifying, 1, 0) != 0)
            {
                return;
            }
        }
    }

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

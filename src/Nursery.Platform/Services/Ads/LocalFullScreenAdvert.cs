using Nursery.Platform.Logging;
using Nursery.Platform.Threading;

namespace Nursery.Platform.Services.Ads;

/// <summary>
/// A full-screen advert of the local service: shown once per load as a card the game's presenter
/// draws (or, without a presenter, run unseen to its end); the settings can make it fail to show
/// or be closed early.
/// </summary>
internal abstract class LocalFullScreenAdvert : LocalAdvert
{
    private readonly OneShotTimer _closeEarly;
    private AdvertShowing? _showing;

    protected LocalFullScreenAdvert(LocalAdsService service, string kind, string adUnitId)
        : base(service, kind, adUnitId) => _closeEarly = new OneShotTimer(() => _showing?.End(watchedToEnd: false));

    protected abstract AdvertKind AdvertKind { get; }

    protected abstract float Seconds { get; }

    /// <summary>The card shown now or last; none before the first show.</summary>
    public AdvertShowing? Showing => _showing;

    public void Show()
    {
        if (!TakeLoaded())
        {
            Log.Warning($"--->ADS a {Kind} advert that is not loaded was asked to show.");
            RaiseFailedToShow("The advert is not loaded.");
            return;
        }

        var settings = Service.Settings;
        if (settings.FailToShow)
        {
            RaiseFailedToShow("The advert could not be shown (the local settings say to fail).");
            return;
        }

        var showing = new AdvertShowing(AdvertKind, AdUnitId, Seconds, Ended);
        _showing = showing;
        Service.Present(showing);
        RaiseOpening();
        if (settings.CloseEarly)
        {
            _closeEarly.Start(settings.CloseEarlySeconds * 1000d);
        }
    }

    protected override void OnDestroyed()
    {
        _closeEarly.Stop();

        // A destroyed advert's card goes too; its closing is still told, as a real one's is.
        _showing?.End(watchedToEnd: false);
    }

    protected virtual void RaiseOpening()
    {
    }

    protected abstract void RaiseFailedToShow(string message);

    protected abstract void RaiseEnded(bool watchedToEnd);

    private void Ended(bool watchedToEnd)
    {
        _closeEarly.Stop();
        Log.Debug($"--->ADS local {Kind} advert ended, watched to the end: {watchedToEnd}");
        RaiseEnded(watchedToEnd);
    }
}

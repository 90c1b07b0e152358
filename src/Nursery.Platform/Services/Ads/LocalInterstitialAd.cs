namespace Nursery.Platform.Services.Ads;

/// <summary>The local service's interstitial: a full-screen card the player closes once its close button has come.</summary>
internal sealed class LocalInterstitialAd(LocalAdsService service, string adUnitId)
    : LocalFullScreenAdvert(service, "interstitial", adUnitId), IInterstitialAd
{
    public event Action? OnAdLoaded;

    public event Action<string>? OnAdFailedToLoad;

    public event Action? OnAdOpening;

    public event Action? OnAdClosed;

    // The local card never sends the player out of the game, so leaving is never told.
    public event Action? OnAdLeavingApplication
    {
        add { }
        remove { }
    }

    public event Action<string>? OnAdFailedToShow;

    protected override AdvertKind AdvertKind => AdvertKind.Interstitial;

    protected override float Seconds => Service.Settings.InterstitialSeconds;

    protected override void RaiseLoaded() => Notify(() => OnAdLoaded?.Invoke());

    protected override void RaiseFailedToLoad(string message) => Notify(() => OnAdFailedToLoad?.Invoke(message));

    protected override void RaiseOpening() => Notify(() => OnAdOpening?.Invoke());

    protected override void RaiseFailedToShow(string message) => Notify(() => OnAdFailedToShow?.Invoke(message));

    protected override void RaiseEnded(bool watchedToEnd) => Notify(() => OnAdClosed?.Invoke());
}

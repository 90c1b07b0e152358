namespace Nursery.Platform.Services.Ads;

/// <summary>
/// The advertising service: initialised once with the application's identifier, it makes the
/// interstitial, rewarded and banner adverts of given ad units. It is an engine module, found with
/// <c>Engine.GetModule&lt;IAdsService&gt;()</c>.
/// </summary>
public interface IAdsService : IEngineModule
{
    /// <summary>Starts the service; <paramref name="onInitialized"/> is called once it is ready, from another thread.</summary>
    void Initialize(string appId, Action? onInitialized);

    IInterstitialAd CreateInterstitial(string adUnitId);

    IRewardedAd CreateRewarded(string adUnitId);

    /// <summary>A banner of the full screen width for the ad unit, at the top or bottom edge.</summary>
    IBannerView CreateBanner(string adUnitId, AdPosition position);
}

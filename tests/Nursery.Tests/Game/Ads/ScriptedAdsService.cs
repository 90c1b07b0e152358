using Nursery.Platform.Services.Ads;

namespace Nursery.Tests.Game.Ads;

/// <summary>
/// An advertising service whose adverts say only what the test tells them to, each notification
/// raised on a thread of its own as a real service would, so the order of what it says is the test's.
/// </summary>
internal sealed class ScriptedAdsService : IAdsService
{
    public List<string> AppIds { get; } = [];

    public List<ScriptedAdvert> Adverts { get; } = [];

    public ScriptedAdvert Last(string kind) => Adverts.Last(a => a.Kind == kind);

    public void Initialize(string appId, Action? onInitialized) => AppIds.Add(appId);

    public IInterstitialAd CreateInterstitial(string adUnitId) => Add(new ScriptedAdvert("interstitial", adUnitId));

    public IRewardedAd CreateRewarded(string adUnitId) => Add(new ScriptedAdvert("rewarded", adUnitId));

    public IBannerView CreateBanner(string adUnitId, AdPosition position) => Add(new ScriptedAdvert("banner", adUnitId) { Position = position });

    private ScriptedAdvert Add(ScriptedAdvert advert)
    {
        Adverts.Add(advert);
        return advert;
    }
}

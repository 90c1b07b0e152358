using Nursery.Game.Shell.States;

namespace Nursery.Game.Ads.Banner;

/// <summary>
/// The banner handler of a scene that has a banner: it asks for the splash interstitial, loads the
/// banner and shows it there; leaving the scene hides it again (the state handler's begin list).
/// </summary>
public sealed class StatesBannerHandler : SceneBannerManager
{
    public StateIDAsset? adsScene;

    /// <summary>Wired to the state handler's lists: on the way through the advert scene the banner is loaded.</summary>
    public void OnStartLoadingScene(StateIDAsset state)
    {
        if (_dataAsset?.currentState is { } current && current == adsScene)
        {
            AdsLoader.Instance?.LoadBanner();
        }
    }

    protected override void Awake() => AdsLoader.Instance?.CacheInterstitial(Placement.SPLASH, false, null, null);

    /// <summary>The banner is made first, so that the room makes way for it on its first visit too.</summary>
    public override void ResizeScreen()
    {
        AdsLoader.Instance?.LoadBanner();
        base.ResizeScreen();
    }

    protected override void HandleStart()
    {
        AdsLoader.Instance?.LoadBanner();
        ShowBanner();
    }
}

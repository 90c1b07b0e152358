using Nursery.Platform.Assets;

namespace Nursery.Game.Ads;

/// <summary>Advertising values authored in a shared asset, for a loader that does not take them from the remote configuration.</summary>
public sealed class AdsDataAsset : SharedAsset, IAdsDataProvider
{
    /// <summary>The game's own identifiers with the machine's advertising service.</summary>
    public const string DefaultAppId = "nursery-local-app";
    public const string DefaultSplash = "nursery-local-splash";
    public const string DefaultInterstitial = "nursery-local-interstitial";
    public const string DefaultBanner = "nursery-local-banner";
    public const string DefaultVideo = "nursery-local-rewarded";

    public string appid = DefaultAppId;
    public string splash = DefaultSplash;
    public string interstitial = DefaultInterstitial;
    public string banner = DefaultBanner;
    public string video = DefaultVideo;
    public int timeBetweenAds = 120;

    public string Appid => appid;

    public string Splash => splash;

    public string Interstitial => interstitial;

    public string Banner => banner;

    public string Video => video;

    public int TimeBetweenAds => timeBetweenAds;
}

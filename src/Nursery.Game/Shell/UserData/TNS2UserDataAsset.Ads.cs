using Nursery.Game.Ads;

namespace Nursery.Game.Shell.UserData;

/// <summary>The advertising values the ads loader reads, as the remote configuration gave them.</summary>
public sealed partial class TNS2UserDataAsset : IAdsDataProvider
{
    public string Appid => _remoteConfigData.adsAppId;

    public string Splash => _remoteConfigData.adsSplash;

    public string Interstitial => _remoteConfigData.adsInterstitial;

    public string Banner => _remoteConfigData.adsBanner;

    public string Video => _remoteConfigData.adsVideo;

    public int TimeBetweenAds => _remoteConfigData.timeBetweenAds;
}

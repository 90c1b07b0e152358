using Nursery.Game.Ads;
using Nursery.Platform.Logging;

namespace Nursery.Game.Shell.UserData;

/// <summary>
/// The advertising values the ads loader reads, as the remote configuration gave them. An
/// identifier the remote configuration left empty is replaced by the game's own, with one warning
/// per identifier, so that a locked garment can still be opened.
/// </summary>
public sealed partial class TNS2UserDataAsset : IAdsDataProvider
{
    private readonly HashSet<string> _missingAdsValues = new(StringComparer.Ordinal);

    public string Appid => OrLocal(_remoteConfigData.adsAppId, AdsDataAsset.DefaultAppId, "adsAppId");

    public string Splash => OrLocal(_remoteConfigData.adsSplash, AdsDataAsset.DefaultSplash, "adsSplash");

    public string Interstitial => OrLocal(_remoteConfigData.adsInterstitial, AdsDataAsset.DefaultInterstitial, "adsInterstitial");

    public string Banner => OrLocal(_remoteConfigData.adsBanner, AdsDataAsset.DefaultBanner, "adsBanner");

    public string Video => OrLocal(_remoteConfigData.adsVideo, AdsDataAsset.DefaultVideo, "adsVideo");

    public int TimeBetweenAds => _remoteConfigData.timeBetweenAds;

    private string OrLocal(string? remote, string local, string key)
    {
        if (!string.IsNullOrWhiteSpace(remote))
        {
            return remote;
        }

        if (_missingAdsValues.Add(key))
        {
            Log.Warning($"--->ADS the remote configuration has no '{key}'; the game's own identifier '{local}' is used.", this);
        }

        return local;
    }
}

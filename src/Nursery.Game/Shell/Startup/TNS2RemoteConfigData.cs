namespace Nursery.Game.Shell.Startup;

/// <summary>
/// The advertising values of the remote configuration: the application and ad unit identifiers and
/// the seconds between two interstitials. It lives in the user data asset, which hands the values
/// to the ads loader.
/// </summary>
[Serializable]
public class TNS2RemoteConfigData : RemoteConfigData
{
    public const string AdsAppIdvar = "adsAppId";
    public const string AdsSplashvar = "adsSplash";
    public const string AdsInterstitialvar = "adsInterstitial";
    public const string AdsBannervar = "adsBanner";
    public const string AdsVideovar = "adsVideo";
    public const string TimeBetweenAdsvar = "timeBetweenAds";

    /// <summary>What a text key reads as when the service has no value for it.</summary>
    public const string LocalValue = "this is a local value";

    public const string NotSet = "not set";

    public const int DefaultTimeBetweenAds = 120;

    /// <summary>The seconds between two interstitials a remote value may set: half a minute to a day.</summary>
    public const int MinTimeBetweenAds = 30;

    public const int MaxTimeBetweenAds = 86400;

    public string adsAppId = NotSet;
    public string adsSplash = NotSet;
    public string adsInterstitial = NotSet;
    public string adsBanner = NotSet;
    public string adsVideo = NotSet;
    public int timeBetweenAds = DefaultTimeBetweenAds;

    protected override void AddVars(Dictionary<string, object> defaults)
    {
        defaults[AdsAppIdvar] = LocalValue;
        defaults[AdsSplashvar] = LocalValue;
        defaults[AdsInterstitialvar] = LocalValue;
        defaults[AdsBannervar] = LocalValue;
        defaults[AdsVideovar] = LocalValue;
        defaults[TimeBetweenAdsvar] = DefaultTimeBetweenAds;
    }

    protected override void UpdateValues()
    {
        adsAppId = GetString(AdsAppIdvar);
        adsSplash = GetString(AdsSplashvar);
        adsInterstitial = GetString(AdsInterstitialvar);
        adsBanner = GetString(AdsBannervar);
        adsVideo = GetString(AdsVideovar);
        timeBetweenAds = GetInt(TimeBetweenAdsvar, MinTimeBetweenAds, MaxTimeBetweenAds, timeBetweenAds);
    }
}

using Nursery.Platform.Logging;
using Nursery.Platform.Services.Ads;

namespace Nursery.Game.Ads;

/// <summary>The banner: made and loaded once, hidden until a scene that has one shows it.</summary>
public sealed partial class AdsLoader
{
    public const string BannerExistsMessage = "bannerView is not null";
    public const string LoadedBannerMessage = "loaded banner";
    public const string BannerLoadedMessage = "--->ADS HandleAdLoadedBanner event received";
    public const string BannerFailedMessage = "--->ADS HandleFailedToReceiveAdBanner event received with message: ";
    public const string BannerOpenedMessage = "--->ADS HandleAdOpenedBanner event received";
    public const string BannerClosedMessage = "--->ADS HandleAdClosedBanner event received";
    public const string BannerLeavingMessage = "--->ADS HandleAdLeavingApplicationBanner event received";
    public const string BannerHeightMessage = "bannerView: ";

    /// <summary>Whether the banner should be seen now, so that one that loads late does not appear where it should not.</summary>
    private bool _bannerWanted;

    public void LoadBanner()
    {
        if (bannerView is not null)
        {
            Log.Info(BannerExistsMessage, this);
            return;
        }

        if (!AdsEnabled)
        {
            Log.Info(SwitchedOffMessage + "; no banner is made", this);
            return;
        }

        if (!initialized || Service is not { } service || Provider is not { } provider)
        {
            Log.Warning("--->ADS the banner was asked for before the advertising service had started.", this);
            return;
        }

        Log.Info(LoadedBannerMessage, this);
        var banner = service.CreateBanner(provider.Banner, isBannerTop ? AdPosition.Top : AdPosition.Bottom);
        bannerView = banner;
        banner.OnAdLoaded += () => OnMain(() => HandleBannerLoaded(banner));
        banner.OnAdFailedToLoad += message => OnMain(() => Log.Info(BannerFailedMessage + message, this));
        banner.OnAdOpening += () => OnMain(() => HandleBannerOpened(banner));
        banner.OnAdClosed += () => OnMain(() => Log.Info(BannerClosedMessage, this));
        banner.OnAdLeavingApplication += () => OnMain(() => Log.Info(BannerLeavingMessage, this));
        banner.LoadAd(CreateRequest());
        bannerViewHeight = banner.GetHeightInPixels();
        banner.Hide();
    }

    /// <summary>Shows the banner at its edge, or hides it; with adverts switched off it stays hidden.</summary>
    public void ToggleBanner(bool show)
    {
        _bannerWanted = show && AdsEnabled;
        if (bannerView is not { } banner)
        {
            return;
        }

        if (!_bannerWanted)
        {
            banner.Hide();
            return;
        }

        if (isBannerTop)
        {
            if (distanceFromTop != 0)
            {
                banner.SetPosition(0, distanceFromTop / 2);
            }
            else
            {
                banner.SetPosition(AdPosition.Top);
            }
        }
        else
        {
            banner.SetPosition(AdPosition.Bottom);
        }

        banner.Show();
    }

    public IBannerView? GetBanner() => bannerView;

    public int GetBannerHeightInPixels()
    {
        Log.Info(BannerHeightMessage + bannerViewHeight, this);
        return (int)MathF.Round(bannerViewHeight);
    }

    // The banner is hidden once loaded, as it shows itself; a scene that wants it has asked by then.
    private void HandleBannerLoaded(IBannerView banner)
    {
        Log.Info(BannerLoadedMessage, this);
        if (!_bannerWanted)
        {
            banner.Hide();
        }
    }

    private void HandleBannerOpened(IBannerView banner)
    {
        Log.Info(BannerOpenedMessage, this);
        banner.Hide();
    }
}

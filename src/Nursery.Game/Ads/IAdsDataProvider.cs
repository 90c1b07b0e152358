namespace Nursery.Game.Ads;

/// <summary>The advertising values the ads loader reads: the application and ad unit identifiers, and the seconds between two interstitials.</summary>
public interface IAdsDataProvider
{
    string Appid { get; }

    string Splash { get; }

    string Interstitial { get; }

    string Banner { get; }

    string Video { get; }

    int TimeBetweenAds { get; }
}

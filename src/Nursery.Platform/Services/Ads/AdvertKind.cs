namespace Nursery.Platform.Services.Ads;

/// <summary>The two kinds of full-screen advert the local service shows.</summary>
public enum AdvertKind
{
    Interstitial = 0,
    Rewarded = 1,
}

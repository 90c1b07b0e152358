namespace Nursery.Game.Ads;

/// <summary>What the interstitial being loaded is for: the splash advert of the first pass, or a regular one.</summary>
public enum Placement
{
    NONE = 0,
    INTERSTITIAL = 1,
    SPLASH = 2,
}

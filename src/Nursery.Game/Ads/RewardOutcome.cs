namespace Nursery.Game.Ads;

/// <summary>How a rewarded advert ended for the game: exactly one of these per request.</summary>
public enum RewardOutcome
{
    None = 0,
    Earned = 1,
    Failed = 2,
    Closed = 3,
}

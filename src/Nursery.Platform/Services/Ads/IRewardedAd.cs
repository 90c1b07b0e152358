namespace Nursery.Platform.Services.Ads;

/// <summary>
/// An advert the player chooses to watch for a reward. The reward is earned only when it is
/// watched to the end; closing it earlier earns nothing. Notifications may come from any thread.
/// </summary>
public interface IRewardedAd
{
    event Action? OnAdLoaded;

    event Action<string>? OnAdFailedToLoad;

    event Action? OnAdClosed;

    event Action? OnUserEarnedReward;

    event Action<string>? OnAdFailedToShow;

    string AdUnitId { get; }

    void LoadAd(AdRequest request);

    bool IsLoaded();

    void Show();

    void Destroy();
}

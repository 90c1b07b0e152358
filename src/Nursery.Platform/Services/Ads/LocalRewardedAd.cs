namespace Nursery.Platform.Services.Ads;

/// <summary>
/// The local service's rewarded advert: a short card with a countdown; watched to its end the reward
/// is earned and then it closes; closed before, it only closes.
/// </summary>
internal sealed class LocalRewardedAd(LocalAdsService service, string adUnitId)
    : LocalFullScreenAdvert(service, "rewarded", adUnitId), IRewardedAd
{
    public event Action? OnAdLoaded;

    public event Action<string>? OnAdFailedToLoad;

    public event Action? OnAdClosed;

    public event Action? OnUserEarnedReward;

    public event Action<string>? OnAdFailedToShow;

    protected override AdvertKind AdvertKind => AdvertKind.Rewarded;

    protected override float Seconds => Service.Settings.RewardedSeconds;

    protected override void RaiseLoaded() => Notify(() => OnAdLoaded?.Invoke());

    protected override void RaiseFailedToLoad(string message) => Notify(() => OnAdFailedToLoad?.Invoke(message));

    protected override void RaiseFailedToShow(string message) => Notify(() => OnAdFailedToShow?.Invoke(message));

    protected override void RaiseEnded(bool watchedToEnd)
    {
        if (!watchedToEnd)
        {
            Notify(() => OnAdClosed?.Invoke());
        }
        else if (Service.Settings.RewardAfterClose)
        {
            Notify(() =>
            {
                OnAdClosed?.Invoke();
                OnUserEarnedReward?.Invoke();
            });
        }
        else
        {
            Notify(() =>
            {
                OnUserEarnedReward?.Invoke();
                OnAdClosed?.Invoke();
            });
        }
    }
}

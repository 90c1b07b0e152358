namespace Nursery.Platform.Services.Ads;

/// <summary>
/// A full-screen advert shown between two rooms. Its notifications may come from any thread: a
/// handler that touches game state posts its work to the main thread.
/// </summary>
public interface IInterstitialAd
{
    event Action? OnAdLoaded;

    event Action<string>? OnAdFailedToLoad;

    event Action? OnAdOpening;

    event Action? OnAdClosed;

    event Action? OnAdLeavingApplication;

    /// <summary>The advert was loaded but could not be shown; it counts as over.</summary>
    event Action<string>? OnAdFailedToShow;

    string AdUnitId { get; }

    void LoadAd(AdRequest request);

    bool IsLoaded();

    void Show();

    /// <summary>Lets the advert go; a destroyed advert is not loaded and shows nothing.</summary>
    void Destroy();
}

namespace Nursery.Platform.Services.Ads;

/// <summary>
/// A strip across the full width of the screen at its top or bottom edge. It is shown as soon as it
/// has loaded unless hidden; notifications may come from any thread.
/// </summary>
public interface IBannerView
{
    event Action? OnAdLoaded;

    event Action<string>? OnAdFailedToLoad;

    event Action? OnAdOpening;

    event Action? OnAdClosed;

    event Action? OnAdLeavingApplication;

    string AdUnitId { get; }

    void LoadAd(AdRequest request);

    bool IsLoaded();

    /// <summary>The strip's height in screen pixels.</summary>
    float GetHeightInPixels();

    void Show();

    void Hide();

    void SetPosition(AdPosition position);

    /// <summary>Places the strip's top-left corner at a point in screen pixels, from the top-left of the screen.</summary>
    void SetPosition(int x, int y);

    void Destroy();
}

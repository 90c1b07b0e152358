namespace Nursery.Platform.Services.Ads;

/// <summary>
/// The local service's banner: a strip across the screen that the game's presenter draws where the
/// service says. Like a real banner it shows itself once loaded, unless it was hidden.
/// </summary>
internal sealed class LocalBannerView : LocalAdvert, IBannerView
{
    private readonly Lock _gate = new();
    private AdPosition _position;
    private int _x;
    private int _y;
    private bool _hidden;

    public LocalBannerView(LocalAdsService service, string adUnitId, AdPosition position)
        : base(service, "banner", adUnitId) => _position = position;

    public event Action? OnAdLoaded;

    public event Action<string>? OnAdFailedToLoad;

    // The local strip cannot be tapped: it never opens, closes or sends the player out of the game.
    public event Action? OnAdOpening
    {
        add { }
        remove { }
    }

    public event Action? OnAdClosed
    {
        add { }
        remove { }
    }

    public event Action? OnAdLeavingApplication
    {
        add { }
        remove { }
    }

    public float GetHeightInPixels() => Service.BannerHeightInPixels;

    public void Show()
    {
        lock (_gate)
        {
            _hidden = false;
        }
    }

    public void Hide()
    {
        lock (_gate)
        {
            _hidden = true;
        }
    }

    public void SetPosition(AdPosition position)
    {
        lock (_gate)
        {
            _position = position;
        }
    }

    public void SetPosition(int x, int y)
    {
        lock (_gate)
        {
            _position = AdPosition.Custom;
            _x = x;
            _y = y;
        }
    }

    /// <summary>Where the strip is seen now: its top edge in pixels from the top of the screen; false while it is not seen.</summary>
    public bool TryGetPlacement(int screenHeight, out BannerStrip strip)
    {
        var height = Service.BannerHeightInPixels;
        lock (_gate)
        {
            if (_hidden || !IsLoaded())
            {
                strip = default;
                return false;
            }

            var top = _position switch
            {
                AdPosition.Top => 0,
                AdPosition.Bottom => screenHeight - height,
                _ => _y,
            };
            strip = new BannerStrip(_position == AdPosition.Custom ? _x : 0, top, height);
            return true;
        }
    }

    protected override void OnDestroyed() => Service.Forget(this);

    protected override void RaiseLoaded() => Notify(() => OnAdLoaded?.Invoke());

    protected override void RaiseFailedToLoad(string message) => Notify(() => OnAdFailedToLoad?.Invoke(message));
}

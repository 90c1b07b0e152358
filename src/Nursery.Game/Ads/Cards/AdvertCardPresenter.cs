using System.Numerics;
using Nursery.Platform.Display;
using Nursery.Platform.Objects;
using Nursery.Platform.Services.Ads;
using Nursery.Platform.UI;

namespace Nursery.Game.Ads.Cards;

/// <summary>
/// Draws the machine's own adverts over everything: an interstitial is a full-screen card whose big
/// close button comes after a few seconds; a rewarded advert is a short card with a bouncing picture,
/// a countdown and a close button, whose reward is earned when the countdown reaches 0; the banner
/// is a strip where the service has put it. Cards count real time, so a game whose time stands still
/// still plays them, but not while the window is minimised: the child is not watching then.
/// </summary>
public sealed class AdvertCardPresenter : Component, IAdvertPresenter
{
    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    public SceneObject? interstitialCard;

    /// <summary>The interstitial's close button, hidden until the card has been seen a while.</summary>
    public SceneObject? interstitialClose;

    public SceneObject? rewardedCard;

    public Label? countdown;

    /// <summary>The bar that fills as the rewarded advert runs; its width is the full bar's.</summary>
    public RectTransform? progressFill;

    /// <summary>What bounces on the cards, so they are alive.</summary>
    public Transform? interstitialBouncer;

    public Transform? rewardedBouncer;

    /// <summary>The banner strip, stretched across the canvas and moved to where the service shows it.</summary>
    public RectTransform? bannerStrip;

    private LocalAdsService? _service;
    private AdvertShowing? _showing;
    private float _elapsed;
    private float _fullBar;
    private int _shownDigit = -1;
    private bool _paused;

    /// <summary>The card shown now; none when no full-screen advert is up.</summary>
    public AdvertShowing? Showing => _showing;

    public void Present(AdvertShowing showing)
    {
        // One card at a time: an earlier one still up counts as closed.
        _showing?.End(watchedToEnd: false);
        _showing = showing;
        _elapsed = 0f;
        _shownDigit = -1;
        interstitialCard?.SetActive(showing.Kind == AdvertKind.Interstitial);
        interstitialClose?.SetActive(false);
        rewardedCard?.SetActive(showing.Kind == AdvertKind.Rewarded);
        UpdateCard();
    }

    /// <summary>Wired to the cards' close buttons. Closing a rewarded advert before its countdown ends earns nothing.</summary>
    public void CloseCard()
    {
        if (_showing is not { } showing)
        {
            return;
        }

        showing.End(showing.Kind == AdvertKind.Interstitial || _elapsed >= showing.Seconds);
    }

    protected override void Awake()
    {
        if (progressFill is not null)
        {
            _fullBar = progressFill.SizeDelta.X;
        }

        interstitialCard?.SetActive(false);
        rewardedCard?.SetActive(false);
        bannerStrip?.SceneObject.SetActive(false);
        _service = Engine.GetModule<IAdsService>() as LocalAdsService;
        if (_service is not null)
        {
            _service.Presenter = this;
        }
    }

    protected override void OnDestroy()
    {
        if (_service is not null && ReferenceEquals(_service.Presenter, this))
        {
            _service.Presenter = null;
        }

        _showing?.End(watchedToEnd: false);
    }

    protected override void OnApplicationPause(bool paused) => _paused = paused;

    protected override void Update()
    {
        UpdateBanner();
        if (_showing is null)
        {
            return;
        }

        if (!_paused)
        {
            _elapsed += Time.UnscaledDeltaTime;
        }

        UpdateCard();
    }

    private void UpdateCard()
    {
        if (_showing is not { } showing)
        {
            return;
        }

        if (showing.IsOver)
        {
            interstitialCard?.SetActive(false);
            rewardedCard?.SetActive(false);
            _showing = null;
            return;
        }

        var bounce = 1f + (0.06f * MathF.Sin(_elapsed * 5f));
        if (showing.Kind == AdvertKind.Interstitial)
        {
            if (interstitialBouncer is not null)
            {
                interstitialBouncer.LocalScale = new Vector3(bounce, bounce, 1f);
            }

            if (_elapsed >= showing.Seconds && interstitialClose is { ActiveSelf: false } close)
            {
                close.SetActive(true);
            }

            return;
        }

        if (rewardedBouncer is not null)
        {
            rewardedBouncer.LocalScale = new Vector3(bounce, bounce, 1f);
            rewardedBouncer.LocalRotation = 8f * MathF.Sin(_elapsed * 3f);
        }

        var left = Math.Clamp((int)MathF.Ceiling(showing.Seconds - _elapsed), 0, Digits.Length - 1);
        if (left != _shownDigit && countdown is not null)
        {
            _shownDigit = left;
            countdown.Text = Digits[left];
        }

        if (progressFill is not null)
        {
            var share = showing.Seconds <= 0f ? 1f : Math.Clamp(_elapsed / showing.Seconds, 0f, 1f);
            progressFill.SizeDelta = new Vector2(_fullBar * share, progressFill.SizeDelta.Y);
        }

        if (_elapsed >= showing.Seconds)
        {
            showing.End(watchedToEnd: true);
        }
    }

    private void UpdateBanner()
    {
        if (bannerStrip is null)
        {
            return;
        }

        var screen = Engine.GetModule<ScreenMetrics>();
        var strip = default(BannerStrip);
        var seen = screen is { Height: > 0 } && _service is not null && _service.TryGetBanner(out strip);
        if (bannerStrip.SceneObject.ActiveSelf != seen)
        {
            bannerStrip.SceneObject.SetActive(seen);
        }

        if (!seen)
        {
            return;
        }

        // Screen pixels from the top to canvas units from the bottom.
        var units = Canvas.DefaultReferenceResolution.Y / screen!.Height;
        var height = strip.Height * units;
        bannerStrip.SizeDelta = new Vector2(bannerStrip.SizeDelta.X, height);
        bannerStrip.AnchoredPosition = new Vector2(0f, Canvas.DefaultReferenceResolution.Y - (strip.Top * units) - (height / 2f));
    }
}

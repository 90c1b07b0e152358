/*
 * Stands in for an interstitial, a rewarded advert or a banner, keeping the game's calls as plain
 * state that a test can read. Control runs two ways: the game calls the interface methods, which
 * only record, and the test calls Say, which raises the matching event. Nothing is raised by
 * loading or showing alone, so a test must speak for the advert at each step.
 */
using Nursery.Platform.Services.Ads;

namespace Nursery.Tests.Game.Ads;

/// <summary>One advert of the <see cref="ScriptedAdsService"/>: it records what the game asked of it and says what the test tells it to.</summary>
internal sealed class ScriptedAdvert(string kind, string adUnitId) : IInterstitialAd, IRewardedAd, IBannerView
{
    public event Action? OnAdLoaded;

    public event Action<string>? OnAdFailedToLoad;

    public event Action? OnAdOpening;

    public event Action? OnAdClosed;

    public event Action? OnAdLeavingApplication;

    public event Action<string>? OnAdFailedToShow;

    public event Action? OnUserEarnedReward;

    public string Kind { get; } = kind;

    public string AdUnitId { get; } = adUnitId;

    public List<AdRequest> Requests { get; } = [];

    public int Shows { get; private set; }

    /// <summary>
    /// Set only by saying "loaded" and not cleared afterwards, neither by a later failure nor by
    /// showing the advert.
    /// </summary>
    public bool Loaded { get; private set; }

    public bool Destroyed { get; private set; }

    public bool Hidden { get; private set; }

    public AdPosition Position { get; set; }

    /// <summary>
    /// Holds a value only while the last placement was by coordinates; placing by a named position
    /// clears it.
    /// </summary>
    public (int X, int Y)? Point { get; private set; }

    public float Height { get; set; } = 60f;

    /// <summary>Says one thing, from another thread: loaded, failed to load, earned, closed, failed to show, opening, leaving.</summary>
    public void Say(string what)
    {
        var thread = new Thread(() =>
        {
            switch (what)
            {
                case "loaded":
                    // Set before the event is raised, so a handler that asks IsLoaded already gets
                    // true.
                    Loaded = true;
                    OnAdLoaded?.Invoke();
                    break;
                case "failed to load":
                    OnAdFailedToLoad?.Invoke("no fill");
                    break;
                case "earned":
                    OnUserEarnedReward?.Invoke();
                    break;
                case "closed":
                    OnAdClosed?.Invoke();
                    break;
                case "failed to show":
                    OnAdFailedToShow?.Invoke("cannot show");
                    break;
                case "opening":
                    OnAdOpening?.Invoke();
                    break;
                case "leaving":
                    OnAdLeavingApplication?.Invoke();
                    break;
                default:
                    throw new ArgumentException("An advert cannot say " + what, nameof(what));
            }
        });
        thread.Start();
        // Waiting here means the handlers have finished when Say returns, which keeps a test's
        // steps in order. A handler that itself waited for the test's thread would never return.
        thread.Join();
    }

    public void LoadAd(AdRequest request) => Requests.Add(request);

    public bool IsLoaded() => Loaded && !Destroyed;

    public void Show()
    {
        // Counts each call, whether or not the advert was loaded, so a test can also see a show
        // that came too soon.
        Shows++;
        Hidden = false;
    }

    public void Destroy() => Destroyed = true;

    public float GetHeightInPixels() => Height;

    public void Hide() => Hidden = true;

    public void SetPosition(AdPosition position)
    {
        Position = position;
        Point = null;
    }

    public void SetPosition(int x, int y)
    {
        Position = AdPosition.Custom;
        Point = (x, y);
    }
}

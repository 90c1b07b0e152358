using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Threading;

namespace Nursery.Game.Ads;

/// <summary>
/// An advert scene that moves on by scene name rather than by state: it shows an interstitial when
/// one is due and then loads <see cref="fakeNextScene"/>.
/// </summary>
public sealed class AdsTransition : Component
{
    public bool wasInterstitialLoaded;

    public string fakeNextScene = "fake";

    private bool _movedOn;

    protected override void Start()
    {
        wasInterstitialLoaded = AdsLoader.Instance?.ShowInterstitial(HandleAdvertEnded, HandleAdvertEnded) ?? false;
        if (!wasInterstitialLoaded)
        {
            MoveOn();
        }
    }

    private void HandleAdvertEnded() => MainThread.Post(() =>
    {
        if (wasInterstitialLoaded && IsAlive)
        {
            MoveOn();
        }
    });

    private void MoveOn()
    {
        if (_movedOn)
        {
            return;
        }

        _movedOn = true;
        AdsLoader.Instance?.OnAdvertScenePassed();
        Log.Info("AdsTransition " + fakeNextScene, this);
        if (Engine.Scenes.LoadSceneAsync(fakeNextScene) is null)
        {
            Log.Error($"The advert scene cannot move on: there is no scene '{fakeNextScene}'.", this);
        }
    }
}

namespace Nursery.Game.Shell.States;

/// <summary>
/// What the advert scene needs from the advertising side: show an interstitial when one is loaded
/// and due, and hear that the player passed the advert scene (which paces the next interstitial).
/// The ads loader provides it; without one the advert scene shows nothing and moves on at once.
/// </summary>
public interface IInterstitialPresenter
{
    /// <summary>
    /// Shows an interstitial when one is loaded and the interval since the last one has passed, and
    /// then returns true; the callbacks come when it is closed or fails, possibly from another thread.
    /// </summary>
    bool ShowInterstitial(Action? onClosed, Action? onFailed);

    /// <summary>Takes down the interstitial shown now, which has not said it is over.</summary>
    void CloseInterstitial();

    /// <summary>The advert scene is moving on to the state asked for.</summary>
    void OnAdvertScenePassed();
}

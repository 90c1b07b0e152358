using Nursery.Game.Shell.UserData;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Threading;

namespace Nursery.Game.Shell.States;

/// <summary>
/// The component of the advert scene: on arrival it asks for an interstitial and, once it has been
/// closed or has failed, or at once when none is shown, asks again for the state the player wanted,
/// so that the state handler goes on to that state's scene. An interstitial that never says it is
/// over does not keep the player: after <see cref="maxAdvertSeconds"/> of real time (not counting
/// while the game is away) the scene closes it and moves on.
/// </summary>
public sealed class StateAdsTransition : Component
{
    public const string MovingOnMessage = "AdsTransition ";

    public const float DefaultMaxAdvertSeconds = 60f;

    /// <summary>The longest an interstitial may keep the player in the advert scene, in seconds.</summary>
    public float maxAdvertSeconds = DefaultMaxAdvertSeconds;

    public TNS2UserDataAsset? dataAsset;

    /// <summary>The state event caller on the same scene object, taken before the first frame.</summary>
    public StateGameEventCaller? caller;

    /// <summary>Whether an interstitial was shown on arrival.</summary>
    public bool wasInterstitialLoaded;

    private IInterstitialPresenter? _interstitials;
    private bool _movedOn;
    private bool _paused;
    private float _waited;

    /// <summary>Who shows interstitials; none shows nothing.</summary>
    public IInterstitialPresenter? Interstitials
    {
        get => _interstitials;
        set => _interstitials = value;
    }

    protected override void Start()
    {
        caller = GetComponent<StateGameEventCaller>();
        wasInterstitialLoaded = _interstitials?.ShowInterstitial(HandleAdvertEnded, HandleAdvertEnded) ?? false;
        if (!wasInterstitialLoaded)
        {
            MoveOn();
        }
    }

    protected override void Update()
    {
        if (!wasInterstitialLoaded || _movedOn || _paused)
        {
            return;
        }

        _waited += Time.UnscaledDeltaTime;
        if (_waited >= maxAdvertSeconds)
        {
            Log.Warning("--->ADS the interstitial did not end within " + maxAdvertSeconds + " seconds; the advert scene closes it and moves on.", this);
            _interstitials?.CloseInterstitial();
            MoveOn();
        }
    }

    // Minimised, the player is not waiting: the time away does not count.
    protected override void OnApplicationPause(bool paused) => _paused = paused;

    // The advertising service may call back from its own thread.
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
        _interstitials?.OnAdvertScenePassed();
        var state = dataAsset?.currentState;
        if (caller is null || state is null)
        {
            Log.Error("The advert scene cannot move on: it needs the user data with a current state and a state event caller on its object.", this);
            return;
        }

        caller.arg0 = state;
        Log.Info(MovingOnMessage + state.Scene);
        caller.Raise();
    }
}

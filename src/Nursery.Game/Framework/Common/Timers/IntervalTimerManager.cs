using Nursery.Game.Shell.States;
using Nursery.Game.Shell.UserData;

namespace Nursery.Game.Framework.Common.Timers;

/// <summary>
/// Timers placed in a scene that repeat at a period drawn at random each time the manager is
/// enabled, and run only in chosen states (and sections): the babies' idle yawns, looks around and
/// kicks. It follows the state and section events, and starts from the user data's current state.
/// </summary>
public sealed class IntervalTimerManager : TimerManager<IntervalTimerManager.TimeObjectInterval>
{
    /// <summary>The states in which the timers run.</summary>
    public List<StateIDAsset> validStatesToHaveTimer = [];

    /// <summary>The last state the manager was told.</summary>
    [NonSerialized]
    public StateIDAsset? currentState;

    private StateGameEventHandle _handle = new();
    private StateGameEventHandle _handleSection = new();
    private TNS2UserDataAsset? _userData;
    private readonly Action<StateIDAsset> _onState;

    public IntervalTimerManager() => _onState = HandleState;

    public StateGameEventHandle Handle
    {
        get => _handle;
        set => _handle = value;
    }

    public StateGameEventHandle HandleSection
    {
        get => _handleSection;
        set => _handleSection = value;
    }

    public TNS2UserDataAsset? UserData
    {
        get => _userData;
        set => _userData = value;
    }

    /// <summary>Adds an authored timer and gives it back to fill.</summary>
    public TimeObjectInterval AddTimer(float minWait, float maxWait)
    {
        var timer = new TimeObjectInterval { minValWaitLimit = minWait, maxValWaitLimit = maxWait, minValNextLimit = minWait, maxValNextLimit = maxWait, isLoop = true, method = new() };
        timeObjects.Add(timer);
        return timer;
    }

    /// <summary>A state or section began: the timers run from now when it is one of theirs, and stop otherwise.</summary>
    public void HandleState(StateIDAsset? state)
    {
        currentState = state;
        if (state is not null && validStatesToHaveTimer.Contains(state))
        {
            EnableAllTimers(true);
        }
        else
        {
            DisableAllTimers();
        }
    }

    protected override void OnEnable()
    {
        _handle.AddEventListener(_onState);
        _handleSection.AddEventListener(_onState);
        var random = Engine.Random;
        foreach (var timer in timeObjects)
        {
            timer.waitingTime = Draw(random, timer.minValWaitLimit, timer.maxValWaitLimit);
            timer.nextTime = Time.Time + Draw(random, timer.minValNextLimit, timer.maxValNextLimit);
        }

        HandleState(_userData?.currentState);
    }

    protected override void OnDisable()
    {
        _handle.RemoveEventListener(_onState);
        _handleSection.RemoveEventListener(_onState);
    }

    private static float Draw(Platform.Randomness.RandomSource random, float min, float max) => min >= max ? min : random.Range(min, max);

    /// <summary>A timer whose period is drawn between two limits each time its manager is enabled.</summary>
    [Serializable]
    public sealed class TimeObjectInterval : TimeObject
    {
        public float minValWaitLimit = 1f;
        public float maxValWaitLimit = 30f;
        public float minValNextLimit = 1f;
        public float maxValNextLimit = 30f;
    }
}

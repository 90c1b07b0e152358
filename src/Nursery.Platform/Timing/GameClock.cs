namespace Nursery.Platform.Timing;

/// <summary>
/// The engine's clock: game time (scaled, stops at time scale 0), real time, and the fixed physics
/// step. The engine hands it to behaviours; nothing reads the machine's clock directly.
/// </summary>
public sealed class GameClock
{
    private double _time;
    private double _unscaledTime;
    private double _fixedTime;
    private DateOnly? _today;

    /// <summary>Seconds of game time since the engine started.</summary>
    public float Time => (float)_time;

    /// <summary>Game seconds the current frame covers.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds since the engine started, whatever the time scale.</summary>
    public float UnscaledTime => (float)_unscaledTime;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>1 runs the game at normal speed; 0 stops game time.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>The physics step, in game seconds.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Longest stretch of game time one frame may cover, so a stall does not run away.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Game time of the physics step being run.</summary>
    public float FixedTime => (float)_fixedTime;

    /// <summary>Today's date on the machine's calendar, unless a test or host has set one.</summary>
    public DateOnly Today
    {
        get => _today ?? DateOnly.FromDateTime(DateTime.Now);
        set => _today = value;
    }

    /// <summary>Frames begun so far; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    internal void BeginFrame(float realDelta)
    {
        realDelta = Math.Max(0f, realDelta);
        FrameCount++;
        UnscaledDeltaTime = realDelta;
        _unscaledTime += realDelta;
        DeltaTime = Math.Min(realDelta, MaximumDeltaTime) * Math.Max(0f, TimeScale);
        _time += DeltaTime;
    }

    /// <summary>Whether another physics step is due before this frame's game time.</summary>
    internal bool NextFixedStep()
    {
        if (FixedDeltaTime <= 0f || _fixedTime + FixedDeltaTime > _time + 1e-6)
        {
            return false;
        }

        _fixedTime += FixedDeltaTime;
        return true;
    }
}

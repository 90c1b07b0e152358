using Nursery.Platform.Logging;

namespace Nursery.Platform.Threading;

/// <summary>
/// A one-shot system timer, independent of the game clock: it elapses once, on a timer thread, the
/// given number of milliseconds after it was started, also while the game's time stands still.
/// Starting it again while it runs starts it over. The elapsed callback runs on the timer thread;
/// whatever it does to game state it posts to the main thread.
/// </summary>
public sealed class OneShotTimer : IDisposable
{
    /// <summary>The longest wait the system timer takes, a little over 49 days.</summary>
    public const double MaxMilliseconds = uint.MaxValue - 1d;

    private readonly Lock _gate = new();
    private readonly Action _elapsed;
    private Timer? _timer;
    private int _generation;

    public OneShotTimer(Action elapsed) => _elapsed = elapsed;

    /// <summary>Whether it was started and has neither elapsed nor been stopped since.</summary>
    public bool IsRunning
    {
        get
        {
            lock (_gate)
            {
                return _timer is not null;
            }
        }
    }

    /// <summary>Starts the wait; a wait that is no number or below 0 elapses at once, one beyond the longest is cut to it.</summary>
    public void Start(double milliseconds)
    {
        if (double.IsNaN(milliseconds) || milliseconds < 0d)
        {
            Log.Warning($"A one-shot timer was started with {milliseconds} ms; it elapses at once.");
            milliseconds = 0d;
        }
        else if (milliseconds > MaxMilliseconds)
        {
            Log.Warning($"A one-shot timer was started with {milliseconds} ms, longer than the system timer takes; it waits {MaxMilliseconds} ms.");
            milliseconds = MaxMilliseconds;
        }

        lock (_gate)
        {
            _timer?.Dispose();
            var generation = ++_generation;
            _timer = new Timer(_ => Elapse(generation), null, TimeSpan.FromMilliseconds(milliseconds), Timeout.InfiniteTimeSpan);
        }
    }

    public void Stop()
    {
        lock (_gate)
        {
            _generation++;
            _timer?.Dispose();
            _timer = null;
        }
    }

    public void Dispose() => Stop();

    private void Elapse(int generation)
    {
        lock (_gate)
        {
            // A timer stopped or started over as it elapsed has nothing to say.
            if (generation != _generation)
            {
                return;
            }

            _timer?.Dispose();
            _timer = null;
        }

        _elapsed();
    }
}

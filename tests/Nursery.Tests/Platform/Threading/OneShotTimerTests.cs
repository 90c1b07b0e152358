/*
 * Runs the one-shot timer against real time, with a semaphore released by its callback so the test
 * can wait for the other thread. Generous timeouts bound the waits that should succeed, and a
 * short one shows that nothing fires after a stop.
 */
using Nursery.Platform.Logging;
using Nursery.Platform.Threading;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Threading;

/// <summary>The one-shot system timer: once, on its own thread, whatever the game's clock does.</summary>
public class OneShotTimerTests
{
    [Fact]
    public void It_elapses_once_on_a_timer_thread_and_a_restart_or_stop_replaces_the_wait()
    {
        var testThread = Environment.CurrentManagedThreadId;
        var elapsed = new List<int>();
        using var done = new SemaphoreSlim(0);
        using var timer = new OneShotTimer(() =>
        {
            lock (elapsed)
            {
                elapsed.Add(Environment.CurrentManagedThreadId);
            }

            done.Release();
        });

        // If the restart left this minute-long wait in place, the ten-second wait below would run
        // out.
        timer.Start(60_000);
        timer.Start(20);
        Assert.True(timer.IsRunning);
        Assert.True(done.Wait(TimeSpan.FromSeconds(10)));
        // The callback itself releases the semaphore, so IsRunning must already be false by the
        // time the callback runs.
        Assert.False(timer.IsRunning);

        timer.Start(50);
        timer.Stop();
        Assert.False(done.Wait(TimeSpan.FromMilliseconds(300)));
        lock (elapsed)
        {
            Assert.NotEqual(testThread, Assert.Single(elapsed));
        }
    }

    [Theory]
    [InlineData(-5d)]
    [InlineData(double.NaN)]
    public void A_wait_that_is_no_wait_elapses_at_once_with_a_warning(double milliseconds)
    {
        // Created before the timer starts so that its log sink catches the warning.
        using var game = new TestGame();
        using var done = new SemaphoreSlim(0);
        using var timer = new OneShotTimer(() => done.Release());

        timer.Start(milliseconds);

        Assert.True(done.Wait(TimeSpan.FromSeconds(10)));
        Assert.Single(game.LogSink.Messages(LogLevel.Warning));
    }
}

/*
 * Drives FixedTimerManager through a simulated game clock and checks when its timers fire, in what
 * order, and when they leave TimeObjects. Each test creates a TestGame first, then gets the
 * manager from Instance(), adds timers with Wait and moves time on with Advance or Frame. Timers
 * are checked once per frame, so the expected times allow for the frame that follows the due
 * moment. Failures inside callbacks and bad indexes are expected as log entries, not as
 * exceptions.
 */
using Nursery.Game.Framework.Common.Timers;
using Nursery.Platform.Logging;
using Nursery.Platform.Responses;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.Common.Timers;

public class FixedTimerManagerTests
{
    private const float Step = 0.25f;

    [Fact]
    public void A_one_shot_timer_fires_once_on_the_first_frame_past_its_time_and_is_removed()
    {
        using var game = new TestGame();
        var fired = new List<float>();
        var listFired = new List<float>();
        var manager = FixedTimerManager.Instance();
        var list = new ResponseList();
        list.Add(() => listFired.Add(game.Engine.Time.Time));
        var start = game.Engine.Time.Time;

        manager.Wait(() => fired.Add(game.Engine.Time.Time), 5f);
        manager.Wait(list, 1f);
        game.Advance(8f);

        var at = Assert.Single(fired);
        // A timer can only fire on a frame, so it may be late by up to one frame; the extra 1e-4
        // absorbs float rounding in the summed time.
        Assert.InRange(at - start, 5f, 5f + TestGame.FrameTime + 1e-4f);
        Assert.InRange(Assert.Single(listFired) - start, 1f, 1f + TestGame.FrameTime + 1e-4f);
        Assert.Empty(manager.TimeObjects);
        Assert.Empty(game.LogSink.Entries);
    }

    [Fact]
    public void A_looping_timer_fires_a_period_after_each_firing_and_logs_it()
    {
        using var game = new TestGame();
        // Quarter-second frames are exact in binary floating point, so the times below do not
        // depend on accumulated rounding.
        game.Advance(10f - game.Engine.Time.Time, Step);
        var fired = new List<float>();
        FixedTimerManager.Instance().Wait(() => fired.Add(game.Engine.Time.Time), 2f, true);
        var created = game.Engine.Time.Time;

        game.Advance(5f, Step);

        // Counted from each firing, the second comes 2.25 s after the first, not 2 s.
        Assert.Equal(2, fired.Count);
        // At exactly 2 s the timer is not yet past its period, so it fires on the next quarter, at
        // 2.25 s. The next period runs from there: 4.25 s is again exactly 2 s later, so the
        // second firing comes at 4.5 s.
        Assert.Equal(created + 2.25f, fired[0], 3);
        Assert.Equal(created + 4.5f, fired[1], 3);
        Assert.Equal(
            [
                $"reactivated timer TimeManager, 0 with values {fired[0]}, 2",
                $"reactivated timer TimeManager, 0 with values {fired[1]}, 2",
            ],
            game.LogSink.Messages(LogLevel.Info));
    }

    [Fact]
    public void No_timer_fires_while_game_time_is_stopped()
    {
        using var game = new TestGame();
        var fired = 0;
        FixedTimerManager.Instance().Wait(() => fired++, 1f, true);
        // With a time scale of 0 the ten seconds of frames below add nothing to game time, so even
        // a looping timer never becomes due.
        game.Engine.Time.TimeScale = 0f;

        game.Advance(10f);

        Assert.Equal(0, fired);
    }

    [Fact]
    public void Timers_due_together_all_fire_from_the_last_added_to_the_first()
    {
        using var game = new TestGame();
        var fired = new List<string>();
        var manager = FixedTimerManager.Instance();
        manager.Wait(() => fired.Add("A"), 1f);
        manager.Wait(() => fired.Add("B"), 1f, true);
        manager.Wait(() => fired.Add("C"), 1f);

        // After three frames 0.9 s have passed and nothing is due; the fourth reaches 1.2 s and
        // makes all three due in the same frame.
        game.Frame(0.3f);
        game.Frame(0.3f);
        game.Frame(0.3f);
        game.Frame(0.3f);

        Assert.Equal(["C", "B", "A"], fired);
        // A and C are one-shot timers and are removed during that pass, while the looping B stays.
        // Removing C and A around it must not make the pass skip B or fire it twice.
        Assert.True(Assert.Single(manager.TimeObjects).isLoop);
    }

    [Fact]
    public void Disabled_timers_wait_and_re_enabled_ones_can_start_their_period_again()
    {
        using var game = new TestGame();
        var fired = new List<string>();
        var manager = FixedTimerManager.Instance();
        manager.Wait(() => fired.Add("kept"), 1f);
        manager.Wait(() => fired.Add("reset"), 1f);

        manager.DisableAllTimers();
        game.Advance(2f);
        Assert.Empty(fired);

        // Enabling without a reset keeps the old start time. Two seconds have passed against a
        // period of one, so "kept" fires on the very next frame.
        manager.EnableTimer(0);
        game.Frame();
        Assert.Equal(["kept"], fired);

        // "kept" was a one-shot timer and is gone, so index 0 now means "reset". Indexes shift
        // when an earlier timer is removed.
        manager.DisableTimer(0);
        // The reset starts the period from now: nothing may fire at 0.9 s, and the timer fires by
        // 1.1 s.
        manager.EnableAllTimers(resetTimer: true);
        game.Advance(0.9f);
        Assert.Equal(["kept"], fired);
        game.Advance(0.2f);
        Assert.Equal(["kept", "reset"], fired);
    }

    [Fact]
    public void A_timer_index_that_does_not_exist_is_logged_and_changes_nothing()
    {
        using var game = new TestGame();
        var manager = FixedTimerManager.Instance();
        manager.Wait(static () => { }, 1f);

        // With one timer the only valid index is 0, so 1 and -1 test both sides of the range.
        manager.DisableTimer(1);
        manager.EnableTimer(-1);

        Assert.True(manager.TimeObjects[0].enabled);
        Assert.Equal(["TimeManager has no timer 1: it has 1.", "TimeManager has no timer -1: it has 1."], game.Errors);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_its_one_shot_timer_still_goes()
    {
        using var game = new TestGame();
        var manager = FixedTimerManager.Instance();
        var after = 0;
        manager.Wait(() => after++, 0.5f);
        // Added last, so it is served first: the exception comes before the other timer's turn in
        // the same frame, and that timer must still fire.
        manager.Wait(static () => throw new InvalidOperationException("spilt"), 0.5f);

        game.Advance(2f);

        Assert.StartsWith("InvalidOperationException in a timer of TimeManager: spilt", Assert.Single(game.Errors));
        Assert.Equal(1, after);
        Assert.Empty(manager.TimeObjects);
    }

    [Fact]
    public void The_manager_is_made_once_per_scene_and_any_manager_adds_to_it()
    {
        using var game = new TestGame();
        var manager = FixedTimerManager.Instance();
        Assert.Equal("TimeManager", manager.SceneObject.Name);
        Assert.Same(manager, FixedTimerManager.Instance());
        Assert.Same(manager, TimerManager<TimeObject>.Instance());
        game.Engine.Scenes.Register("Next", static _ => { });

        game.LoadScene("Next");
        Assert.False(manager.IsAlive);
        var next = FixedTimerManager.Instance();
        // The old manager died with its scene, yet a Wait called on it must land in the live
        // manager's list rather than be lost.
        manager.Wait(static () => { }, 1f);

        Assert.NotSame(manager, next);
        Assert.Single(next.TimeObjects);
    }
}

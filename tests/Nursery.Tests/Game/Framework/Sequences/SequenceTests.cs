/*
 * Checks the order and timing in which a Sequence plays its steps. The constructor makes a
 * sequence whose end event writes "end" to a journal; Step and AsyncStep append items that write
 * their names there, so one list shows what ran and in which order. Tests add steps, call Run,
 * move the game's clock by hand and compare the journal, the step states or the logged warnings.
 */
using Nursery.Game.Framework.Sequences;
using Nursery.Platform.Logging;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.Sequences;

public sealed class SequenceTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _journal = [];
    private readonly Sequence _sequence;

    public SequenceTests()
    {
        _sequence = _game.Add<Sequence>("Flow");
        _sequence._sequence._endEvt.Add(() => _journal.Add("end"));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Leaves _autocomplete at its default, with which the step completes by itself once its event
    /// has run. Waits are in seconds.
    /// </summary>
    private SequenceItem Step(string name, bool active = true, float before = 0f, bool beforeRealtime = false, float after = 0f)
    {
        var item = new SequenceItem { _description = name, _active = active, _waitBefore = before, _waitBeforeRealtime = beforeRealtime, _waitAfter = after };
        item._event.Add(() => _journal.Add(name));
        _sequence._sequenceData._items.Add(item);
        return item;
    }

    /// <summary>
    /// With _autocomplete off the step holds the sequence until ItemComplete is called. The
    /// callback runs inside the step's event, after the name is written, so it can complete the
    /// step while it is still being invoked.
    /// </summary>
    private SequenceItem AsyncStep(string name, Action<ISequencePlayer>? whenInvoked = null)
    {
        var item = new SequenceItem { _description = name, _autocomplete = false };
        item._eventAsync.Add(p =>
        {
            _journal.Add(name);
            whenInvoked?.Invoke(p);
        });
        _sequence._sequenceData._items.Add(item);
        return item;
    }

    [Fact]
    public void Steps_without_waits_run_inside_Run_skipping_inactive_ones_and_keep_their_states_until_Stop()
    {
        Step("a");
        Step("b", active: false);
        Step("c");

        _sequence.Run();

        Assert.Equal(["a", "c", "end"], _journal);
        Assert.False(_sequence.IsPlaying);
        // The states outlast the end of the run; the skipped step never left OFF.
        Assert.Equal([SequenceState.FINISHED, SequenceState.OFF, SequenceState.FINISHED], Enumerable.Range(0, 3).Select(_sequence.GetState));

        _sequence.Stop();
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(SequenceState.OFF, _sequence.GetState(i)));
    }

    [Fact]
    public void A_sequence_with_only_inactive_steps_ends_at_once()
    {
        Step("a", active: false);

        _sequence.Run();

        Assert.Equal(["end"], _journal);
    }

    [Fact]
    public void A_wait_before_in_game_time_holds_while_time_is_stopped_and_a_real_time_wait_does_not()
    {
        Step("game", before: 2f);
        _sequence.Run();
        Assert.Equal(SequenceState.WAITING_BEFORE, _sequence.GetState(0));

        // 1.9 seconds fall short of the 2 second wait, and 0.2 more bring the total to 2.1.
        _game.Advance(1.9f);
        Assert.Empty(_journal);
        _game.Advance(0.2f);
        Assert.Equal(["game", "end"], _journal);

        _journal.Clear();
        _sequence._sequenceData._items.Clear();
        Step("real", before: 1f, beforeRealtime: true);
        // Stays at zero for the rest of the test, so the last run below is also played with game
        // time stopped.
        _game.Engine.Time.TimeScale = 0f;
        _sequence.Run();
        _game.Advance(1.1f);
        Assert.Equal(["real", "end"], _journal);

        _journal.Clear();
        // The same step now waits in game time, which does not move, so even 5 seconds do not
        // release it.
        _sequence._sequenceData._items[0]._waitBeforeRealtime = false;
        _sequence.Run();
        _game.Advance(5f);
        Assert.Empty(_journal);
    }

    [Fact]
    public void Asked_to_run_again_while_playing_it_goes_on_where_it_was_and_once_done_it_runs_afresh()
    {
        Step("first", before: 1f);
        Step("second", before: 1f);

        _sequence.RunUnlessPlaying();
        _game.Advance(0.6f);
        // Had this call restarted the sequence, just 0.6 of the first wait would have passed at
        // the check and the journal would be empty.
        _sequence.RunUnlessPlaying();
        _game.Advance(0.6f);
        Assert.Equal(["first"], _journal);

        _game.Advance(1.2f);
        // Both steps are done after 2.4 seconds in all, so this call starts a new run, and 1.2
        // seconds are enough for its first step but not its second.
        _sequence.RunUnlessPlaying();
        _game.Advance(1.2f);
        Assert.Equal(["first", "second", "end", "first"], _journal);
    }

    [Fact]
    public void An_asynchronous_step_completed_while_invoked_goes_on_at_once_and_one_completed_later_within_a_frame()
    {
        AsyncStep("now", _ => _sequence.ItemComplete());
        AsyncStep("later");
        Step("after");

        _sequence.Run();
        Assert.Equal(["now", "later"], _journal);
        Assert.Equal(SequenceState.EXECUTING, _sequence.GetState(1));

        // Passing frames do not complete the step; it takes the call below.
        _game.Frames(3);
        Assert.Equal(["now", "later"], _journal);

        _sequence.ItemComplete();
        _game.Frame();
        Assert.Equal(["now", "later", "after", "end"], _journal);
    }

    [Fact]
    public void A_wait_after_follows_completion_before_the_next_step()
    {
        Step("a", after: 0.5f);
        Step("b");

        _sequence.Run();
        // Run has already invoked the step and reached its wait, without a frame in between.
        Assert.Equal(SequenceState.WAITING_AFTER, _sequence.GetState(0));
        _game.Advance(0.4f);
        Assert.Equal(["a"], _journal);
        _game.Advance(0.2f);
        Assert.Equal(["a", "b", "end"], _journal);
    }

    [Fact]
    public void Misplaced_completions_are_warned_about_and_change_nothing()
    {
        AsyncStep("async");
        // Before any run a completion is ignored without a warning.
        _sequence.ItemComplete();
        Assert.Empty(_game.LogSink.Messages(LogLevel.Warning));

        _sequence.Run();
        // The first call is accepted. No frame passes before the second, so the sequence is still
        // on item 0 and the repeat is warned about.
        _sequence.ItemComplete();
        _sequence.ItemComplete();
        Assert.Equal("called autocomplete more than one time for the same item ?. (0 - async )", Assert.Single(_game.LogSink.Messages(LogLevel.Warning)));

        _game.LogSink.Clear();
        _journal.Clear();
        Step("sync", after: 1f);
        // Makes "sync" item 0. Its 1 second wait after keeps the run going, so the completion
        // below meets a step that has already completed itself.
        _sequence._sequenceData._items.RemoveAt(0);
        _sequence.Run();
        _sequence.ItemComplete();
        Assert.Equal("Called ItemComplete for an item not waiting for ItemComplete. (0 - sync )", Assert.Single(_game.LogSink.Messages(LogLevel.Warning)));
        // The missing "end" shows that the stray call did not cut the wait short.
        Assert.Equal(["sync"], _journal);
    }

    [Fact]
    public void Waits_go_on_while_the_sequence_object_is_inactive_and_a_stale_wait_does_nothing_after_Stop()
    {
        Step("a", before: 0.5f);
        _sequence.Run();
        _sequence.SceneObject.SetActive(false);
        _game.Advance(0.6f);
        Assert.Equal(["a", "end"], _journal);

        _journal.Clear();
        _sequence.SceneObject.SetActive(true);
        _sequence.Run();
        // Stops during the 0.5 second wait; the second that follows would let a wait still in
        // force run the step.
        _sequence.Stop();
        _game.Advance(1f);
        Assert.Empty(_journal);
    }
}

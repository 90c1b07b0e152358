/*
 * Drives an InitializationHandler through whole start-up runs and checks which items start, in
 * what order and when the end event fires. StartUp builds the handler and records starts and ends,
 * while each TestInitItem finishes at once, on a later FinishInit call, or by throwing. Items
 * start in waves: a wave holds those whose dependencies are done, and the next one waits until the
 * whole wave has finished. Init begins a run, FinishInit moves it on, and runs that get stuck show
 * up as warnings in the log sink.
 */
using Nursery.Game.Framework.Initialization;
using Nursery.Platform.Logging;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Framework.Initialization;

public class InitializationHandlerTests
{
    [Fact]
    public void Items_start_in_strict_waves_as_their_dependencies_finish()
    {
        using var run = new StartUp();
        var a = run.Item("A");
        var b = run.Item("B", a);
        var c = run.Item("C");

        run.Handler.Init();
        Assert.Equal(["A", "C"], run.Started);
        Assert.Equal(InitState.WAITING_DEPENDENCE, b.initState);
        Assert.Equal(InitState.INITIALIZING, a.initState);

        // B now has all it depends on, yet it stays back because C, from the same wave, is still
        // running.
        a.FinishInit();
        Assert.Equal(InitState.INITIALIZED, a.initState);
        Assert.Equal(["A", "C"], run.Started);

        c.FinishInit();
        Assert.Equal(["A", "C", "B"], run.Started);
        Assert.Equal(0, run.Ends);

        b.FinishInit();
        Assert.Equal(1, run.Ends);
        Assert.True(run.Handler.Finished);
        Assert.Empty(run.Game.LogSink.Entries);
    }

    [Fact]
    public void A_disabled_item_is_left_out_and_does_not_hold_back_what_depends_on_it()
    {
        using var run = new StartUp();
        var off = run.Item("Off");
        var hidden = run.Item("Hidden");
        var b = run.Item("B", off, hidden);
        // Two ways of being disabled are covered: the component switched off here and its object
        // made inactive on the next line. Neither is counted, so only B makes up the run.
        off.Enabled = false;
        hidden.SceneObject.SetActive(false);

        run.Handler.Init();

        Assert.Equal(["B"], run.Started);
        Assert.Equal(1, run.Handler.initializeCount);
        b.FinishInit();
        Assert.Equal(1, run.Ends);
        Assert.Equal(InitState.NOT_INITIALIZED, off.initState);
    }

    [Fact]
    public void Items_that_finish_inside_their_own_start_complete_the_run_within_the_call()
    {
        using var run = new StartUp();
        var a = run.Item("A", finishAtOnce: true);
        var b = run.Item("B", finishAtOnce: true, a);
        run.Item("C", finishAtOnce: true, b);
        run.Item("D", finishAtOnce: true);
        // Preset to the opposite value, so that the later check proves the run itself marks a
        // finished item as available.
        b.availableState = AvailableState.NOT_AVAILABLE;

        run.Handler.Init();

        // D is listed last but has no dependencies, so it shares the first wave with A. B and C
        // follow in a wave each.
        Assert.Equal(["A", "D", "B", "C"], run.Started);
        Assert.Equal(1, run.Ends);
        Assert.Equal(AvailableState.AVAILABLE, b.availableState);
        Assert.Equal([a], b.runtimeDependences);
    }

    [Fact]
    public void A_second_finish_report_no_longer_reaches_the_handler()
    {
        using var run = new StartUp();
        var a = run.Item("A");
        var b = run.Item("B", a);
        run.Handler.Init();
        a.FinishInit();

        // B is the one item still running. If this repeated report counted, it could end B's wave
        // and with it the run, so B's state and the end count must stay as they are.
        a.FinishInit();
        Assert.Equal(InitState.INITIALIZING, b.initState);
        Assert.Equal(0, run.Ends);

        b.FinishInit();
        b.FinishInit();
        Assert.Equal(1, run.Ends);
        // The handler's callback is gone from the item after the first report, which is why
        // repeats cannot reach it.
        Assert.Empty(a.OnFinish);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Autorun_starts_the_run_before_the_first_frame(bool autorun)
    {
        using var run = new StartUp(autorun);
        run.Item("A", finishAtOnce: true);

        // Creating the handler with autorun starts nothing yet, so items can still be added until
        // the first frame runs.
        Assert.Empty(run.Started);
        run.Game.Frames(3);

        Assert.Equal(autorun ? ["A"] : [], run.Started);
        Assert.Equal(autorun ? 1 : 0, run.Ends);
    }

    [Fact]
    public void A_run_without_items_ends_at_once()
    {
        using var run = new StartUp();
        // The only item is disabled, so the run has nothing to wait for and the end event fires
        // inside Init.
        run.Item("Off").Enabled = false;

        run.Handler.Init();

        Assert.Equal(1, run.Ends);
        Assert.Equal(0, run.Handler.initializeCount);
    }

    [Fact]
    public void An_item_listed_twice_starts_once()
    {
        using var run = new StartUp();
        var a = run.Item("A");
        // Item has already listed A once. Counted twice, the run would expect two finishes, and
        // the single report below would not end it.
        run.Handler.InitializationItems.Add(a);

        run.Handler.Init();
        a.FinishInit();

        Assert.Equal(["A"], run.Started);
        Assert.Equal(1, run.Handler.initializeCount);
        Assert.Equal(1, run.Ends);
    }

    /// <summary>
    /// Needs are listed with indirect ones included: in the cycle A needs B and B needs A, so A
    /// also turns up among its own needs.
    /// </summary>
    public static TheoryData<string, string> DeadEnds => new()
    {
        { "cycle", "Initialization cannot finish: no item can start. Waiting: A (needs B, A), B (needs A, B)." },
        { "outside", "Initialization cannot finish: no item can start. Waiting: A (needs Outside)." },
    };

    [Theory]
    [MemberData(nameof(DeadEnds))]
    public void A_run_that_can_never_finish_names_the_waiting_items_once_the_others_are_done(string shape, string warning)
    {
        using var run = new StartUp();
        var free = run.Item("Free");
        if (shape == "cycle")
        {
            var a = run.Item("A");
            var b = run.Item("B", a);
            a.dependences.Add(b);
        }
        else
        {
            // Added to the scene but not to the handler's list, so nothing ever starts it and A
            // waits in vain.
            var outside = run.Game.Add<TestInitItem>("Outside");
            run.Item("A", outside);
        }

        run.Handler.Init();
        // No warning while Free is running, since its finish might still release something. The
        // dead end is reported once that wave is over.
        Assert.Empty(run.Game.LogSink.Entries);
        free.FinishInit();

        Assert.Equal(["Free"], run.Started);
        Assert.Equal([warning], run.Game.LogSink.Messages(LogLevel.Warning));
        Assert.Equal(0, run.Ends);
        // Goes past the 15 second limit to show that the slow-start warning does not follow the
        // dead-end one.
        run.Game.Advance(20f);
        Assert.Single(run.Game.LogSink.Entries);
    }

    [Fact]
    public void An_item_that_never_finishes_is_named_once_after_the_waiting_time_even_with_game_time_stopped()
    {
        using var run = new StartUp();
        var a = run.Item("Remote");
        run.Item("Ads", a);
        // With game time stopped, the limit can only be reached if it is measured in real time.
        // The steps below add up to 14.9, 15.1 and 45.1 seconds, and the warning comes once, after
        // the second.
        run.Game.Engine.Time.TimeScale = 0f;
        run.Handler.Init();

        run.Game.Advance(14.9f);
        Assert.Empty(run.Game.LogSink.Entries);
        run.Game.Advance(0.2f);
        run.Game.Advance(30f);

        Assert.Equal(
            ["Initialization is still waiting after 15 seconds. Initializing: Remote. Waiting: Ads (needs Remote)."],
            run.Game.LogSink.Messages(LogLevel.Warning));
    }

    [Fact]
    public void An_item_whose_start_fails_is_logged_and_counts_as_finished_but_unavailable()
    {
        using var run = new StartUp();
        var broken = run.Item("Broken");
        // Init throws this after noting the start. The handler logs it and treats the item as
        // finished, so Next, which depends on it, still starts and the run ends.
        broken.Failure = new InvalidOperationException("no network");
        var next = run.Item("Next", finishAtOnce: true, broken);

        run.Handler.Init();

        Assert.Equal(AvailableState.NOT_AVAILABLE, broken.availableState);
        Assert.Equal(InitState.INITIALIZED, next.initState);
        Assert.Equal(1, run.Ends);
        Assert.StartsWith("InvalidOperationException in TestInitItem.Init: no network", Assert.Single(run.Game.Errors));
    }

    [Fact]
    public void Starting_again_mid_run_gives_a_fresh_run_that_stale_reports_do_not_disturb()
    {
        using var run = new StartUp();
        var a = run.Item("A");
        var b = run.Item("B", a);
        run.Handler.Init();

        run.Handler.Init();
        // One callback, not two: the restart replaces the first run's subscription, so a single
        // FinishInit counts once.
        Assert.Single(a.OnFinish);
        a.FinishInit();
        b.FinishInit();

        // A is started by both runs, but B and the end event come once, from the second run only.
        Assert.Equal(["A", "A", "B"], run.Started);
        Assert.Equal(1, run.Ends);
        Assert.True(run.Handler.Finished);
    }

    [Fact]
    public void The_plain_start_up_marker_notes_its_object_in_the_log()
    {
        using var game = new TestGame();

        // Calls the base class's own Init, whose log line is built from the object's name.
        game.Add<InitWrapperBase>("Splash").Init();

        Assert.Equal(["Splash init"], game.LogSink.Messages(LogLevel.Info));
    }
}

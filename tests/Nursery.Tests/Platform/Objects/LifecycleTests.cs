/*
 * Checks when a component gets Awake, OnEnable, Start, the updates, OnDisable and OnDestroy.
 * Recorder components append their tag and the call's name to a journal, TestGame advances the
 * frames by hand, and the tests compare or count the entries. Squash evens out the number of
 * physics steps where only the order matters.
 */
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Objects;

public class LifecycleTests
{
    [Fact]
    public void A_component_goes_through_its_calls_in_order_and_enable_fires_only_on_change()
    {
        using var game = new TestGame();
        var recorder = game.Add<Recorder>();
        var journal = recorder.Journal;
        game.Frame();
        recorder.Enabled = true;
        recorder.Enabled = false;
        recorder.Enabled = false;
        recorder.Enabled = true;
        // Destruction is put off: the object stays alive until the next frame, which still gives
        // it its updates and only then OnDisable and OnDestroy.
        SceneObject.Destroy(recorder.SceneObject);
        Assert.True(recorder.IsAlive);
        game.Frame();

        Assert.False(recorder.IsAlive);
        Assert.Equal(
            ["R.Awake", "R.OnEnable", "R.Start", "R.FixedUpdate", "R.Update", "R.OnDisable", "R.OnEnable",
             "R.FixedUpdate", "R.Update", "R.OnDisable", "R.OnDestroy"],
            Squash(journal));
    }

    [Fact]
    public void Deactivating_a_parent_disables_the_children_and_activating_wakes_late_children()
    {
        using var game = new TestGame();
        var parent = game.CreateObject("Parent");
        parent.SetActive(false);
        // Under an inactive parent the component gets no call, not even Awake; that waits for the
        // first activation.
        var child = new SceneObject("Child", parent);
        var recorder = child.AddComponent<Recorder>();
        Assert.Empty(recorder.Journal);

        parent.SetActive(true);
        Assert.Equal(["R.Awake", "R.OnEnable"], recorder.Journal);

        child.SetActive(false);
        // The child is now off by its own flag, so turning the parent off and on adds no entry.
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(["R.Awake", "R.OnEnable", "R.OnDisable"], recorder.Journal);
    }

    [Fact]
    public void A_component_added_during_an_update_first_runs_on_the_next_frame()
    {
        using var game = new TestGame();
        var journal = new List<string>();
        var first = game.Add<Recorder>();
        first.Journal = journal;
        first.Tag = "A";
        game.Frame();
        first.OnUpdate = r =>
        {
            var late = r.SceneObject.AddComponent<Recorder>();
            late.Journal = journal;
            late.Tag = "B";
            // Clears the callback so that only one late component is added.
            r.OnUpdate = null;
        };
        journal.Clear();
        game.Frame();
        Assert.DoesNotContain("B.Update", journal);
        game.Frame();
        Assert.Contains("B.Start", journal);
        Assert.Contains("B.Update", journal);
    }

    [Fact]
    public void Physics_steps_follow_game_time_and_stop_with_the_time_scale()
    {
        using var game = new TestGame();
        var recorder = game.Add<Recorder>();
        game.Frame();
        recorder.Journal.Clear();
        game.Frames(10, 0.05f);
        // Ten frames of 0.05 s make 0.5 s, and 25 steps in that time mean 0.02 s per step.
        Assert.Equal(25, recorder.Journal.Count(e => e == "R.FixedUpdate"));

        recorder.Journal.Clear();
        // With a scale of 0 game time stands still and no step falls due, while Update keeps
        // running once per frame.
        game.Engine.Time.TimeScale = 0f;
        game.Frames(10, 0.05f);
        Assert.DoesNotContain("R.FixedUpdate", recorder.Journal);
        Assert.Equal(10, recorder.Journal.Count(e => e == "R.Update"));
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_others_still_run()
    {
        using var game = new TestGame();
        var failing = game.Add<Recorder>("Failing");
        failing.OnUpdate = _ => throw new InvalidOperationException("boom");
        var other = game.Add<Recorder>("Other");
        // The exception is logged instead of leaving Frame, and Other still gets its Update in
        // both frames.
        game.Frame();
        game.Frame();
        Assert.Contains(game.Errors, m => m.StartsWith("InvalidOperationException in Recorder.Update: boom", StringComparison.Ordinal));
        Assert.Equal(2, other.Journal.Count(e => e == "R.Update"));
    }

    /// <summary>
    /// Drops a FixedUpdate entry that repeats the one before it, as a frame may run several steps:
    /// FixedUpdate, FixedUpdate, Update becomes FixedUpdate, Update. Other repeats stay, so a
    /// doubled Update would still fail the test.
    /// </summary>
    private static List<string> Squash(List<string> journal)
    {
        var result = new List<string>();
        foreach (var entry in journal)
        {
            if (entry.EndsWith("FixedUpdate", StringComparison.Ordinal) && result.Count > 0 && result[^1] == entry)
            {
                continue;
            }

            result.Add(entry);
        }

        return result;
    }
}

/*
 * Checks the character state machine: switching between states, timed exits, animation choice,
 * state groups and playback on an Animator. CharacterRig creates the machine and its states; a
 * test sets durations, next states or response lists, calls rig.Start with the initial state, and
 * then moves on by SetState or by running frames of fixed length. Journal records starts and ends
 * in one shared list, which makes the order of a transition visible. Time-based tests use 0.3 s
 * frames, so a duration ends in the first frame that passes it.
 */
using Nursery.Game.Characters.RuntimeData;
using Nursery.Game.Characters.States;
using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;
using Nursery.Tests.Support;

namespace Nursery.Tests.Game.Characters.States;

public sealed class LogicAnimStatePluginTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Adds a note to the state's start and end lists. Call it before rig.Start, or the initial
    /// state's start is missed; states journaled in the same test share one sequence.
    /// </summary>
    private void Journal(LogicState state)
    {
        var journal = _journal;
        state.OnStartState.Add(state, (s, _) => journal.Add("start " + s.Name));
        state.OnEndState.Add(state, (s, _) => journal.Add("end " + s.Name));
    }

    [Fact]
    public void Starting_shows_only_the_initial_state_and_switching_stops_before_it_starts()
    {
        var rig = new CharacterRig(_game);
        var idle = rig.State<LogicState>("Idle");
        var happy = rig.State<LogicState>("Happy");
        var crying = rig.State<LogicState>("Crying");
        Journal(idle);
        Journal(happy);
        // Switched on beforehand so that the start has to hide it; otherwise its being hidden
        // would prove nothing.
        crying.SceneObject.SetActive(true);

        rig.Start(idle);

        Assert.True(idle.SceneObject.ActiveSelf);
        Assert.False(happy.SceneObject.ActiveSelf);
        Assert.False(crying.SceneObject.ActiveSelf);

        // A response list switches the machine through the state it names.
        happy.SetState(happy);

        Assert.Same(happy, rig.Machine.State);
        Assert.False(idle.SceneObject.ActiveSelf);
        Assert.True(happy.SceneObject.ActiveSelf);
        // Idle ends before Happy starts, so end responses never run after those of the state that
        // follows.
        Assert.Equal(["start Idle", "end Idle", "start Happy"], _journal);

        // Null is a valid target: the current state is hidden and the machine holds none. The
        // frame below checks that updating without a state does not throw.
        rig.Machine.SetState(null);
        Assert.Null(rig.Machine.State);
        Assert.False(happy.SceneObject.ActiveSelf);
        _game.Frame();
    }

    [Fact]
    public void A_timed_state_leaves_in_the_first_frame_its_duration_has_passed_and_without_a_next_state_stays()
    {
        var rig = new CharacterRig(_game);
        var chew = rig.State<TimedLogicState>("Chew", anim: CharacterRig.Anim("chew", 2f));
        var idle = rig.State<TimedLogicState>("Idle", anim: CharacterRig.Anim("idle", 2f));
        chew.NextState = idle;
        rig.Start(chew);

        // Six frames make 1.8 s, short of the 2 s animation; the seventh makes 2.1 s and triggers
        // the exit.
        _game.Frames(6, 0.3f);
        Assert.Same(chew, rig.Machine.State);
        _game.Frame(0.3f);
        Assert.Same(idle, rig.Machine.State);

        // Six seconds are three times Idle's duration, but it has no NextState to go to.
        _game.Frames(20, 0.3f);
        Assert.Same(idle, rig.Machine.State);
    }

    [Fact]
    public void A_timed_state_without_an_animation_never_leaves_by_itself()
    {
        var rig = new CharacterRig(_game);
        var waiting = rig.State<TimedLogicState>("Waiting");
        // A next state is given, so the missing animation, and with it the missing duration, is
        // what keeps the machine here.
        waiting.NextState = rig.State<LogicState>("Idle");
        rig.Start(waiting);

        _game.Frames(20, 0.3f);

        Assert.Same(waiting, rig.Machine.State);
    }

    [Fact]
    public void Two_characters_sharing_an_animation_share_its_clock()
    {
        // One asset instance goes to both characters. The elapsed time belongs to it and not to
        // each state, so entering a state that uses it restarts the time for both.
        var shared = CharacterRig.Anim("chew", 2f);
        var first = new CharacterRig(_game, "First");
        var firstChew = first.State<TimedLogicState>("Chew", anim: shared);
        firstChew.NextState = first.State<LogicState>("Idle");
        var second = new CharacterRig(_game, "Second");
        var secondIdle = second.State<LogicState>("Idle");
        var secondChew = second.State<TimedLogicState>("Chew", anim: shared);
        first.Start(firstChew);
        second.Start(secondIdle);

        _game.Frames(5, 0.3f);
        second.Machine.SetState(secondChew);
        _game.Frames(3, 0.3f);

        // 2.4 s after the first started chewing, but only 0.9 s after the second restarted the clock.
        Assert.Same(firstChew, first.Machine.State);
        // Four more frames make seven since the restart, 2.1 s in all, which passes the 2 s
        // duration and lets the first character leave.
        _game.Frames(4, 0.3f);
        Assert.NotSame(firstChew, first.Machine.State);
    }

    [Fact]
    public void Switching_to_multiple_animations_starts_the_state_again_after_each_duration()
    {
        var rig = new CharacterRig(_game);
        var idle = rig.State<LogicState>("Idle");
        idle.SwitchMultiAnimation = true;
        idle.animSettings.animType = AnimTypeEnum.MULTI;
        idle.animSettings._animStates.Add(new AnimAssetData { animState = CharacterRig.Anim("breathe", 1f), probability = 1f });
        idle.animSettings._animStates.Add(new AnimAssetData { animState = CharacterRig.Anim("blink", 1f), probability = 1f });
        var starts = 0;
        // Added before the start so that the initial entry is counted along with the restarts.
        idle.OnStartState.Add(rig.Machine, (_, _) => starts++);
        var picked = new HashSet<string>();
        rig.Start(idle);

        // Frames of 0.3 s: each one-second animation is done in its fourth frame.
        for (var i = 0; i < 40; i++)
        {
            _game.Frame(0.3f);
            picked.Add(rig.Machine.CurrentAnimState!.Name);
        }

        // One start comes from rig.Start and ten from the restarts: 40 frames at four per
        // animation.
        Assert.Equal(11, starts);
        Assert.Equal(["blink", "breathe"], picked.Order());
        // The restarts run the start list again and pick a new animation, but the machine never
        // leaves Idle.
        Assert.Same(idle, rig.Machine.State);
    }

    [Theory]
    [InlineData(1f, 3f, 0.70, 0.80)]
    [InlineData(0f, 0f, 0.0, 0.0)]
    [InlineData(0f, 5f, 1.0, 1.0)]
    public void The_weighted_pick_follows_the_weights(float first, float second, double low, double high)
    {
        // The share of b should be its weight over the sum: 3 / (1 + 3) = 0.75. When both weights
        // are 0 the first entry is always taken, and a first weight of 0 always gives the second.
        var a = CharacterRig.Anim("a");
        var b = CharacterRig.Anim("b");
        var settings = new AnimSettings { animType = AnimTypeEnum.MULTI };
        settings._animStates.Add(new AnimAssetData { animState = a, probability = first });
        settings._animStates.Add(new AnimAssetData { animState = b, probability = second });

        // With 4000 draws the share typically strays from 0.75 by under 0.01, so the bounds of
        // 0.70 and 0.80 leave ample room for chance.
        const int Draws = 4000;
        var seconds = 0;
        for (var i = 0; i < Draws; i++)
        {
            var pick = settings.GetAnimState(_game.Engine.Random);
            Assert.True(pick == a || pick == b);
            seconds += pick == b ? 1 : 0;
        }

        Assert.InRange(seconds / (double)Draws, low, high);
    }

    [Fact]
    public void A_multiple_pick_without_entries_gives_none_and_says_so_once()
    {
        var settings = new AnimSettings { animType = AnimTypeEnum.MULTI };

        // An empty list yields null on both calls, so callers must accept a missing animation; the
        // warning is written for the first call only.
        Assert.Null(settings.GetAnimState(_game.Engine.Random));
        Assert.Null(settings.GetAnimState(_game.Engine.Random));

        Assert.Single(_game.LogSink.Messages(LogLevel.Warning), m => m.Contains("none to pick from", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, "MouthOpen")]
    [InlineData(false, "WaitFood")]
    public void The_eating_state_hands_over_at_once_by_the_spoon(bool spoonFilled, string expected)
    {
        var rig = new CharacterRig(_game);
        var idle = rig.State<LogicState>("Idle");
        var eating = rig.State<EatingLogicState>("Eating", anim: CharacterRig.Anim("eat"));
        var mouthOpen = rig.State<LogicState>("MouthOpen", anim: CharacterRig.Anim("open"));
        var waitFood = rig.State<LogicState>("WaitFood", anim: CharacterRig.Anim("wait"));
        eating.plateAsset = new BabiesSceneRuntimeDataAsset { spoonFilled = spoonFilled };
        eating.OpenMouth = mouthOpen;
        eating.WaitFood = waitFood;
        foreach (var state in new LogicState[] { idle, eating, mouthOpen, waitFood })
        {
            Journal(state);
        }

        rig.Start(idle);
        rig.Machine.SetState(eating);

        Assert.Equal(expected, rig.Machine.State!.Name);
        // The animation must belong to the state reached in the end; finishing the outer switch
        // must not put "eat" back.
        Assert.Equal(expected == "MouthOpen" ? "open" : "wait", rig.Machine.CurrentAnimState!.Name);
        Assert.False(eating.SceneObject.ActiveSelf);
        // Eating switches away while it is still being started, before its own start list has run.
        // The inner switch therefore completes first, and "start Eating" comes last, after "end
        // Eating". Start responses on such a state run when the machine is already elsewhere.
        Assert.Equal(["start Idle", "end Idle", "end Eating", "start " + expected, "start Eating"], _journal);
    }

    [Fact]
    public void Only_the_group_of_the_current_state_is_shown()
    {
        var rig = new CharacterRig(_game);
        var feeding = rig.Group("Feeding");
        var sleeping = rig.Group("Sleeping");
        // The group's object is passed as the parent, which is what ties a state to its group.
        // Loose is given no parent and belongs to neither.
        var open = rig.State<LogicState>("Open", feeding.SceneObject);
        var asleep = rig.State<LogicState>("Asleep", sleeping.SceneObject);
        var loose = rig.State<LogicState>("Loose");

        rig.Start(open);
        Assert.True(feeding.SceneObject.ActiveSelf);
        Assert.False(sleeping.SceneObject.ActiveSelf);

        rig.Machine.SetState(asleep);
        Assert.False(feeding.SceneObject.ActiveSelf);
        Assert.True(sleeping.SceneObject.ActiveSelf);
        // True only when the state and the group above it are both active, so showing the state
        // alone would not be enough.
        Assert.True(asleep.SceneObject.ActiveInHierarchy);

        // Entering a state without a group hides the group shown before instead of leaving it up.
        rig.Machine.SetState(loose);
        Assert.False(feeding.SceneObject.ActiveSelf);
        Assert.False(sleeping.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_choice_of_exit_outside_the_list_is_an_error_and_keeps_the_exit()
    {
        var rig = new CharacterRig(_game);
        var timed = rig.State<TimedLogicMultipleStateExit>("Choose");
        var left = rig.State<LogicState>("Left");
        var right = rig.State<LogicState>("Right");
        timed.PossibleNextStates.AddRange([left, right]);

        // Index 1 selects Right. Index 2 equals the count and -1 lies below the range, so each
        // logs an error and leaves NextState alone; this error repeats, unlike the once-only
        // warnings.
        timed.ChangeNextState(1);
        timed.ChangeNextState(2);
        timed.ChangeNextState(-1);

        Assert.Same(right, timed.NextState);
        Assert.Equal(2, _game.LogSink.Messages(LogLevel.Error).Count(m => m == "Invalid timed logic multiple state exit index"));
    }

    [Fact]
    public void A_state_outside_any_machine_cannot_switch_and_says_so_once()
    {
        // Created directly in the game and not through a rig, so it has no machine to pass a
        // switch to.
        var stray = _game.Add<LogicState>("Stray");

        stray.SetState(stray);
        // A null target meets the same missing machine, and the warning is not written again.
        stray.SetState(null);

        Assert.Single(_game.LogSink.Messages(LogLevel.Warning), m => m.StartsWith("State Stray belongs to no state machine", StringComparison.Ordinal));
    }

    [Fact]
    public void The_chewing_state_notes_each_start()
    {
        var rig = new CharacterRig(_game);
        var idle = rig.State<LogicState>("Idle");
        var chew = rig.State<TempChewState>("Chew");
        rig.Start(idle);

        rig.Machine.SetState(chew);
        rig.Machine.SetState(idle);
        rig.Machine.SetState(chew);

        // Two entries into Chew give two notes; starting in Idle and returning to it add none.
        Assert.Equal(2, _game.LogSink.Messages(LogLevel.Info).Count(m => m == "enable"));
    }

    [Fact]
    public void Animations_play_a_controller_state_or_set_a_trigger_and_a_missing_name_is_logged_once()
    {
        var controller = SharedAsset.Create<AnimatorController>("Baby");
        controller.DefaultState = controller.AddState("Idle");
        controller.AddState("Eat");
        // Giggle exists only as a trigger, so that state can work only through TRIGGER mode,
        // whereas Eat names a controller state.
        controller.AddTrigger("Giggle");
        var rig = new CharacterRig(_game);
        var animator = rig.Root.AddComponent<Animator>();
        animator.Controller = controller;
        // Set before the start, because the initial state's animation is expected to play at once.
        rig.Machine.Anim = animator;
        var eat = rig.State<LogicState>("Eat", anim: CharacterRig.Anim("Eat"));
        var giggle = rig.State<LogicState>("Giggle", anim: new AnimatorStateAsset { Name = "giggle", Animation = "Giggle", Mode = AnimMode.TRIGGER });
        var broken = rig.State<LogicState>("Broken", anim: CharacterRig.Anim("NoSuchState"));
        rig.Start(eat);

        Assert.Equal("Eat", animator.CurrentState!.Name);
        rig.Machine.SetState(giggle);
        Assert.True(animator.IsTriggerSet("Giggle"));
        // An unknown name leaves the animator where it was. Going back to Eat and entering Broken
        // again repeats the failed lookup, which must not log a second warning.
        rig.Machine.SetState(broken);
        rig.Machine.SetState(eat);
        rig.Machine.SetState(broken);

        Assert.Equal("Eat", animator.CurrentState!.Name);
        Assert.Single(_game.LogSink.Messages(LogLevel.Warning), m => m.Contains("'NoSuchState'", StringComparison.Ordinal));
    }
}

/*
 * Drives Animator through a test game's frames and checks which state it is in, what its curves
 * write to scene objects and which events fire. Each test builds a controller with SharedAssetFor
 * and clips with Clip, adds states and transitions, gives the controller to an animator and then
 * lets time pass. The animator starts in the first state added, so the order of the AddState calls
 * matters. Parameters are set between frames and transitions are taken when a frame runs. Expected
 * numbers follow from frames of 1/60 s unless a test passes its own length.
 */
using Nursery.Platform.Animation;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Tests.Support;

namespace Nursery.Tests.Platform.Animation;

public class AnimatorTests
{
    [Fact]
    public void A_trigger_moves_to_its_state_stays_set_until_taken_and_exit_time_brings_it_back()
    {
        using var game = new TestGame();
        var controller = SharedAssetFor("Tray");
        var idle = controller.AddState("Idle", Clip("idle", 1f, loop: true));
        var open = controller.AddState("Open", Clip("open", 0.5f));
        controller.AddTrigger("Show").AddTrigger("Hide");
        idle.AddTransition(open).When("Show");
        // Both conditions must hold. Exit time is a share of the clip's length, so 1 means the
        // full 0.5 s of "open", about 30 frames.
        open.AddTransition(idle).When("Hide").AfterExitTime(1f);
        var animator = game.Add<Animator>("Tray");
        animator.Controller = controller;

        // The start state can be read as soon as the controller is set, before any frame has run.
        Assert.True(animator.GetCurrentStateInfo().IsName("Idle"));
        animator.SetTrigger("Show");
        game.Frame();
        Assert.Equal("Open", animator.CurrentState!.Name);
        // Taking the transition used the trigger up.
        Assert.False(animator.IsTriggerSet("Show"));

        // "Show" set again in a state that cannot take it waits, and is taken as soon as the tray is back.
        animator.SetTrigger(Animator.StringToHash("Show"));
        // "Hide" is set at once but has to wait for the exit time, so both triggers are pending
        // while the tray is open.
        animator.SetTrigger("Hide");
        var states = new List<string>();
        for (var frame = 0; frame < 40; frame++)
        {
            game.Frame();
            // Records a name just when the state changes, so the list shows the path taken and not
            // the 40 frames.
            if (states.Count == 0 || states[^1] != animator.CurrentState!.Name)
            {
                states.Add(animator.CurrentState!.Name);
            }

            // By now 28 frames have run in the loop, short of the 30 or so that the exit time
            // needs, so the tray must still be open.
            if (frame == 27)
            {
                Assert.Equal(["Open"], states);
            }
        }

        Assert.Equal(["Open", "Idle", "Open"], states);

        // 0.6 s is past the 0.5 s clip, so "Hide" can be taken without further waiting.
        game.Advance(0.6f);
        animator.SetTrigger("Show");
        // Withdraws the waiting trigger. If it were still set, the second frame could open the
        // tray again, as happened in the loop above.
        animator.ResetTrigger("Show");
        animator.SetTrigger("Hide");
        game.Frames(2);
        Assert.Equal("Idle", animator.CurrentState!.Name);
    }

    /// <summary>
    /// Greater is strict: 0.5 against a threshold of 0.5 does not move. The bool modes look at the
    /// value alone, so their threshold is just a filler.
    /// </summary>
    [Theory]
    [InlineData(AnimatorParameterType.Bool, AnimatorConditionMode.If, 0f, 1f, true)]
    [InlineData(AnimatorParameterType.Bool, AnimatorConditionMode.If, 0f, 0f, false)]
    [InlineData(AnimatorParameterType.Bool, AnimatorConditionMode.IfNot, 0f, 0f, true)]
    [InlineData(AnimatorParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0.6f, true)]
    [InlineData(AnimatorParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0.5f, false)]
    [InlineData(AnimatorParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.4f, true)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Equals, 2f, 2f, true)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Equals, 2f, 3f, false)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.NotEqual, 2f, 3f, true)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Greater, 2f, 3f, true)]
    public void Conditions_test_bool_float_and_int_parameters(AnimatorParameterType type, AnimatorConditionMode mode, float threshold, float value, bool moves)
    {
        using var game = new TestGame();
        var controller = SharedAssetFor("Blender");
        var still = controller.AddState("Still");
        var blending = controller.AddState("Blending");
        // A bool starts as true, so the two cases that set it to false depend on SetBool taking
        // effect. Numbers start at 0.
        controller.AddParameter("P", type, type == AnimatorParameterType.Bool ? 1f : 0f);
        still.AddTransition(blending).When("P", mode, threshold);
        var animator = game.Add<Animator>();
        animator.Controller = controller;

        switch (type)
        {
            case AnimatorParameterType.Bool:
                animator.SetBool("P", value != 0f);
                break;
            case AnimatorParameterType.Float:
                animator.SetFloat("P", value);
                break;
            default:
                // Sets the value through the name's hash, so this case covers the lookup by hash
                // as well.
                animator.SetInteger(Animator.StringToHash("P"), (int)value);
                break;
        }

        game.Frame();
        Assert.Equal(moves ? "Blending" : "Still", animator.CurrentState!.Name);
    }

    [Fact]
    public void Any_state_transitions_come_first_and_may_be_kept_from_restarting_their_state()
    {
        using var game = new TestGame();
        var controller = SharedAssetFor("Plate");
        var idle = controller.AddState("Idle");
        var appear = controller.AddState("Appear", Clip("appear", 1f));
        var gone = controller.AddState("Out", Clip("out", 1f));
        controller.AddTrigger("PlateAppear").AddTrigger("Out");
        idle.AddTransition(appear).When("PlateAppear");
        idle.AddTransition(appear).When("Out");
        // Idle has its own transition on "Out", to "Appear". Landing in "Out" instead proves that
        // the any-state transition is tried first.
        controller.AddAnyStateTransition(gone).When("Out").CanTransitionToSelf = false;
        var animator = game.Add<Animator>();
        animator.Controller = controller;

        animator.SetTrigger("Out");
        game.Frame();
        Assert.Equal("Out", animator.CurrentState!.Name);

        game.Advance(0.5f);
        animator.SetTrigger("Out");
        game.Frame();
        // A restart would have put the time back near 0, so a value above 0.5 shows the clip
        // simply ran on.
        Assert.True(animator.GetCurrentStateInfo().NormalizedTime > 0.5f);
        // A transition that is not allowed does not use up its trigger.
        Assert.True(animator.IsTriggerSet("Out"));
    }

    [Fact]
    public void Curves_drive_the_object_and_its_children_and_events_fire_on_every_loop()
    {
        using var game = new TestGame();
        var events = new List<string>();
        var grow = Clip("grow", 1f);
        // The path starts below the animator's object: "Hand/Needle" is looked up under "Hands",
        // whose own name is not part of it.
        grow.AddCurve("Hand/Needle", static (o, v) => o.Transform.LocalRotation = v, AnimationCurve.Between(0f, 90f, 1f));
        var knit = Clip("knit", 0.5f, loop: true);
        // An event at 0 fires on entering the state and again each time the clip wraps.
        knit.AddEvent(0f, o => events.Add("start " + o.Name)).AddEvent(0.25f, o => events.Add("mid"));
        var controller = SharedAssetFor("Hands");
        var growing = controller.AddState("Grow", grow);
        var knitting = controller.AddState("Knit", knit);
        growing.AddTransition(knitting).AfterExitTime(1f);
        var hands = game.CreateObject("Hands");
        var needle = new SceneObject("Needle", new SceneObject("Hand", hands));
        var animator = hands.AddComponent<Animator>();
        animator.Controller = controller;

        game.Advance(0.5f);
        // Halfway through a curve from 0 to 90 gives 45, compared after rounding to a whole
        // number.
        Assert.Equal(45f, needle.Transform.LocalRotation, 0);
        // Brings the total to 1.05 s: "Grow" ends at 1 s and "Knit" has run for about 0.05 s,
        // enough for its first event and not for the one at 0.25.
        game.Advance(0.55f);
        Assert.Equal("Knit", animator.CurrentState!.Name);
        Assert.Equal(["start Hands"], events);

        game.Advance(1.05f);
        // "Knit" is now about 1.1 s in, with a 0.5 s loop: start at 0, mid at 0.25, start at 0.5,
        // mid at 0.75, start at 1.0.
        Assert.Equal(["start Hands", "mid", "start Hands", "mid", "start Hands"], events);
    }

    [Fact]
    public void A_named_event_is_answered_by_every_enabled_component_that_knows_it_and_one_nobody_answers_is_one_warning()
    {
        using var game = new TestGame();
        var clip = Clip("row", 1f, loop: true).AddEvent(0.5f, "RowDone").AddEvent(0.75f, "Nobody");
        var controller = SharedAssetFor("Needles");
        controller.AddState("Knit", clip);
        var needles = game.CreateObject("Needles");
        var first = needles.AddComponent<Answerer>();
        var second = needles.AddComponent<Answerer>();
        var resting = needles.AddComponent<Answerer>();
        resting.Enabled = false;
        needles.AddComponent<Animator>().Controller = controller;

        // In 2.1 s of a 1 s loop "RowDone" comes at 0.5 and 1.5, so each enabled receiver hears it
        // twice. "Nobody" also comes twice, at 0.75 and 1.75, yet is reported once.
        game.Advance(2.1f);

        Assert.Equal((2, 2, 0), (first.Heard, second.Heard, resting.Heard));
        var warning = Assert.Single(game.LogSink.Messages(LogLevel.Warning));
        Assert.Equal("Animation clip row on Needles has an event 'Nobody' at 0.75 s that no component of Needles answers.", warning);
    }

    [Fact]
    public void A_clip_replaced_in_place_drives_what_its_new_curves_name_from_the_next_frame()
    {
        using var game = new TestGame();
        var clip = Clip("sway", 1f, loop: true);
        clip.AddCurve("Left", static (o, v) => o.Transform.LocalRotation = v, AnimationCurve.Between(0f, 10f, 1f));
        var controller = SharedAssetFor("Hands");
        controller.AddState("Sway", clip);
        var hands = game.CreateObject("Hands");
        var left = new SceneObject("Left", hands);
        var right = new SceneObject("Right", hands);
        hands.AddComponent<Animator>().Controller = controller;
        game.Advance(0.5f);

        var edited = Clip("sway", 1f, loop: true);
        edited.AddCurve("Right", static (o, v) => o.Transform.LocalRotation = v, AnimationCurve.Between(0f, 20f, 1f));
        // The clip object stays the same and only its content changes, so the controller and the
        // running animator need no new setup.
        clip.ReplaceWith(edited);
        var leftWas = left.Transform.LocalRotation;
        game.Advance(0.25f);

        // The new curves do not name "Left", so it stays where the last frame put it and is not
        // set back.
        Assert.Equal(leftWas, left.Transform.LocalRotation);
        // The playing time carries over the replacement: 0.5 s plus 0.25 s is 0.75 of the clip,
        // and 0.75 of 20 is 15.
        Assert.Equal(15f, right.Transform.LocalRotation, 1);
    }

    /// <summary>
    /// Counts the "RowDone" events it receives. The returned bool tells the animator whether the
    /// event was answered, and false for other names is what leads to the warning about "Nobody".
    /// </summary>
    private sealed class Answerer : Component, IAnimationEventReceiver
    {
        public int Heard { get; private set; }

        public bool Receive(string name)
        {
            if (name != "RowDone")
            {
                return false;
            }

            Heard++;
            return true;
        }
    }

    /// <summary>
    /// Thirty frames are 0.5 s, and the curve's value equals the seconds played. Speed 2 doubles
    /// that to 1, a speed or time scale of 0 holds it at 0, and unscaled time ignores the time
    /// scale.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, 0.5f)]
    [InlineData(2f, 1f, false, 1f)]
    [InlineData(0f, 1f, false, 0f)]
    [InlineData(1f, 0f, false, 0f)]
    [InlineData(1f, 0f, true, 0.5f)]
    public void Playback_follows_the_speed_and_the_game_clock(float speed, float timeScale, bool unscaled, float expected)
    {
        using var game = new TestGame();
        var clip = Clip("fade", 1f);
        // The empty path means the animator's own object.
        clip.AddCurve("", static (o, v) => o.Transform.LocalScale = new System.Numerics.Vector3(v, v, 1f), AnimationCurve.Between(0f, 1f, 1f));
        var controller = SharedAssetFor("Fade");
        controller.AddState("Fade", clip);
        var animator = game.Add<Animator>();
        animator.Controller = controller;
        animator.Speed = speed;
        animator.UseUnscaledTime = unscaled;
        game.Engine.Time.TimeScale = timeScale;

        game.Frames(30);

        Assert.Equal(expected, animator.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void Play_starts_a_state_over_from_the_time_asked_and_unknown_names_are_warned_about()
    {
        using var game = new TestGame();
        var clip = Clip("wave", 2f);
        clip.AddCurve("", static (o, v) => o.Transform.LocalRotation = v, AnimationCurve.Between(0f, 100f, 2f));
        var controller = SharedAssetFor("Mother");
        controller.AddState("Idle");
        controller.AddState("Wave", clip);
        var animator = game.Add<Animator>("Mother");
        animator.Controller = controller;

        animator.Play("Wave");
        game.Advance(1f);
        Assert.Equal(50f, animator.Transform.LocalRotation, 0);
        animator.Play("Wave");
        game.Frame();
        // Playing the state that is already running starts it over: one frame gives about 0.8,
        // where running on would give about 51.
        Assert.True(animator.Transform.LocalRotation < 2f);
        animator.Play(Animator.StringToHash("Wave"), 0, 0.75f);
        game.Frame();
        // The last argument of Play is a share of the clip: 0.75 of it stands at 75, and the frame
        // that follows adds about 0.8.
        Assert.InRange(animator.Transform.LocalRotation, 75f, 77f);

        animator.Play("Dance");
        animator.SetTrigger("Nope");
        animator.SetFloat("Nope", 1f);
        // An unknown state name leaves the current state playing.
        Assert.Equal("Wave", animator.CurrentState!.Name);
        Assert.Contains(game.LogSink.Messages(LogLevel.Warning), m => m.Contains("Animator on Mother has no state 'Dance' to play."));
        // One warning for SetTrigger and one for SetFloat.
        Assert.Equal(2, game.LogSink.Messages(LogLevel.Warning).Count(m => m.Contains("Animator on Mother has no parameter 'Nope'.")));
    }

    /// <summary>
    /// In the last case frames fall at 0.28 s and 0.35 s, so none lands on the clip's end at 0.3 s.
    /// The last value written inside the clip would be about 0.93.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1f / 60f)]
    [InlineData(0.3f, 1f / 60f)]
    [InlineData(0.3f, 0.07f)]
    public void A_clip_left_when_its_time_is_up_leaves_its_curves_at_their_end(float duration, float frame)
    {
        using var game = new TestGame();
        var fade = Clip("fade", duration);
        fade.AddCurve(string.Empty, static (o, v) => o.Transform.LocalRotation = v, AnimationCurve.Between(0f, 1f, duration));
        var controller = SharedAssetFor("Fader");
        var fading = controller.AddState("Fade", fade);
        var rest = controller.AddState("Rest");
        fading.AddTransition(rest).AfterExitTime();
        var animator = game.Add<Animator>("Fader");
        animator.Controller = controller;

        // Two frames more than the clip needs, so the change to "Rest" has surely been made.
        game.Advance(duration + (2f * frame), frame);

        Assert.Equal("Rest", animator.CurrentState!.Name);
        // Compared without a tolerance: the curve must be written once more at its very end when
        // the state is left.
        Assert.Equal(1f, animator.SceneObject.Transform.LocalRotation);
    }

    /// <summary>
    /// Without keeping, both the state and the parameter values go back to their start. With it,
    /// both survive.
    /// </summary>
    [Theory]
    [InlineData(false, "Idle", false)]
    [InlineData(true, "Open", true)]
    public void Deactivating_the_object_starts_the_animator_over_unless_told_to_keep_its_state(bool keep, string stateAfter, bool flagAfter)
    {
        using var game = new TestGame();
        var controller = SharedAssetFor("Menu");
        var idle = controller.AddState("Idle");
        var open = controller.AddState("Open");
        controller.AddTrigger("DoIn").AddBool("Visible");
        idle.AddTransition(open).When("DoIn");
        var animator = game.Add<Animator>();
        animator.Controller = controller;
        animator.KeepStateOnDisable = keep;
        animator.SetTrigger("DoIn");
        animator.SetBool("Visible", true);
        // This frame takes the trigger, so the animator is in "Open" before it is switched off.
        game.Frame();

        animator.SceneObject.SetActive(false);
        // No frame runs after this, so the checks below see what switching off and on did by
        // itself.
        animator.SceneObject.SetActive(true);

        Assert.Equal(stateAfter, animator.CurrentState!.Name);
        Assert.Equal(flagAfter, animator.GetBool("Visible"));
    }

    /// <summary>
    /// Makes a new controller on each call, so tests share no states or parameters.
    /// </summary>
    private static AnimatorController SharedAssetFor(string name) => Nursery.Platform.Assets.SharedAsset.Create<AnimatorController>(name);

    /// <summary>
    /// Clips do not loop unless asked to, which the tests that rely on a clip ending count on.
    /// </summary>
    private static AnimationClip Clip(string name, float duration, bool loop = false)
    {
        var clip = Nursery.Platform.Assets.SharedAsset.Create<AnimationClip>(name);
        clip.Duration = duration;
        clip.Loop = loop;
        return clip;
    }
}

/*
 * Moves the current state forward by one frame and turns the time passed into event calls and
 * curve values. Update scales the frame's time and hands it to Step, which fires the events
 * passed, takes at most one transition and then applies the curves. Step works on the state, time,
 * values and fresh flag that Play, the setters and EnsureReady also write. State time runs on past
 * the clip's length, so FireEvents and ApplyCurves each fold it into loops for themselves.
 */
using System.Globalization;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Platform.Animation;

/// <summary>The frame step: time, transitions, events and curves.</summary>
public sealed partial class Animator
{
    // Enough for any clip a frame can pass through; guards against a huge step with a tiny looping clip.
    private const int MaxLoopsPerStep = 64;

    /// <summary>
    /// A path that found nothing is kept as null, so its curve is skipped without a new search or
    /// warning each frame.
    /// </summary>
    [NonSerialized]
    private Dictionary<AnimationClip, ClipBinding>? _bindings;

    // Named events no component answered, each told once in the log.
    [NonSerialized]
    private HashSet<ClipEvent>? _unanswered;

    protected override void Update() => Step((UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed);

    /// <summary>Advances playback by <paramref name="deltaSeconds"/> (already scaled by the animator's speed).</summary>
    private void Step(float deltaSeconds)
    {
        // A pending reset is carried out here, so a new controller enters its default state before
        // any time is added.
        EnsureReady();
        if (_state is null)
        {
            return;
        }

        var from = _stateTime;
        _stateTime += deltaSeconds * _state.Speed;
        // Events run before transitions are checked, so a trigger set by a handler can be taken in
        // this same step. The fresh flag lets an event at exactly the entry time fire once; later
        // steps leave out their own start.
        FireEvents(_state, from, _stateTime, _enteredFresh);
        _enteredFresh = false;

        if (FindTransition() is { } transition)
        {
            // The state being left shows where this step took it, so a clip that ends here ends on
            // its last values rather than one frame short of them.
            ApplyCurves(_state, _stateTime);
            ConsumeTriggers(transition);
            Enter(transition.Destination, 0f);
            // With from and to both 0, only events at time 0 fire. Clearing the flag afterwards
            // stops the next step, which also starts from 0, from firing them again.
            FireEvents(_state, 0f, 0f, includeStart: true);
            _enteredFresh = false;
        }

        // After a transition this is the new state at time 0, written over the old one's last
        // values; properties the new clip does not drive keep those.
        ApplyCurves(_state, _stateTime);
    }

    /// <summary>
    /// Transitions are tried in the order they were added, those from any state first, and the
    /// first that passes wins.
    /// </summary>
    private AnimatorTransition? FindTransition()
    {
        var any = _controller!.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var transition = any[i];
            if ((transition.CanTransitionToSelf || !ReferenceEquals(transition.Destination, _state)) && Passes(transition))
            {
                return transition;
            }
        }

        var own = _state!.Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            if (Passes(own[i]))
            {
                return own[i];
            }
        }

        return null;
    }

    private bool Passes(AnimatorTransition transition)
    {
        var conditions = transition.Conditions;

        // A transition that waits for nothing would fire every frame: it is never taken.
        if (conditions.Count == 0 && !transition.HasExitTime)
        {
            return false;
        }

        // The time is not wrapped, so exit times above 1 count whole loops: with a length of 2 s
        // and an exit time of 1.5, this passes from 3 s on. Length falls back to 1, so it is never
        // a division by zero.
        if (transition.HasExitTime && _stateTime / _state!.Length < transition.ExitTime)
        {
            return false;
        }

        for (var i = 0; i < conditions.Count; i++)
        {
            var condition = conditions[i];
            // A condition on a parameter the controller lacks fails the whole transition instead
            // of being ignored.
            var index = _controller!.IndexOfParameter(condition.ParameterHash);
            if (index < 0)
            {
                return false;
            }

            var value = _values![index];
            var holds = condition.Mode switch
            {
                AnimatorConditionMode.If => value != 0f,
                AnimatorConditionMode.IfNot => value == 0f,
                AnimatorConditionMode.Greater => value > condition.Threshold,
                AnimatorConditionMode.Less => value < condition.Threshold,
                AnimatorConditionMode.Equals => value == condition.Threshold,
                AnimatorConditionMode.NotEqual => value != condition.Threshold,
                _ => false,
            };
            if (!holds)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Clears only the triggers this transition tests; others stay set. It runs before the new
    /// state's start events, so a trigger set by one of those survives.
    /// </summary>
    private void ConsumeTriggers(AnimatorTransition transition)
    {
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var index = _controller!.IndexOfParameter(conditions[i].ParameterHash);
            if (index >= 0 && _controller.Parameters[index].Type == AnimatorParameterType.Trigger)
            {
                _values![index] = 0f;
            }
        }
    }

    /// <summary>Calls the events whose times lie after <paramref name="from"/> (or at it, at a start) up to <paramref name="to"/>.</summary>
    private void FireEvents(AnimatorState state, float from, float to, bool includeStart)
    {
        if (state.Clip is not { Events.Count: > 0 } clip)
        {
            return;
        }

        var length = clip.Duration;
        var loops = clip.Loop && length > 0f;
        // A looping clip of 2 s stepped from 1.5 to 4.5 covers loops 0 to 2, so an event at 0.5
        // fires for 2.5 and 4.5 but not again for 0.5. Without looping there is one pass over the
        // unwrapped time.
        var firstLoop = loops ? (int)MathF.Floor(from / length) : 0;
        var lastLoop = loops ? Math.Min((int)MathF.Floor(to / length), firstLoop + MaxLoopsPerStep) : 0;
        var events = clip.Events;
        for (var loop = firstLoop; loop <= lastLoop; loop++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var at = (loop * length) + events[i].Time;
                if ((at > from || (includeStart && at >= from)) && at <= to)
                {
                    Invoke(events[i], clip);
                }
            }
        }
    }

    private void Invoke(ClipEvent clipEvent, AnimationClip clip)
    {
        // A failing handler is logged here, so the remaining events, the transition and the curves
        // still get their turn.
        try
        {
            if (clipEvent.Callback is { } callback)
            {
                callback(SceneObject);
            }
            else if (!Tell(clipEvent.Name) && (_unanswered ??= []).Add(clipEvent))
            {
                Log.Warning(string.Create(CultureInfo.InvariantCulture, $"Animation clip {clip.Name} on {Name} has an event '{clipEvent.Name}' at {clipEvent.Time} s that no component of {Name} answers."), this);
            }
        }
        catch (Exception ex)
        {
            Log.Error($"{ex.GetType().Name} in an event of animation clip {clip.Name} on {Name}: {ex.Message}\n{ex.StackTrace}", this);
        }
    }

    // Every enabled component of the animated object that knows the name answers it.
    private bool Tell(string name)
    {
        var answered = false;
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IAnimationEventReceiver receiver && components[i].Enabled)
            {
                // The |= calls Receive even when an earlier component has answered; a
                // short-circuiting || would stop at the first.
                answered |= receiver.Receive(name);
            }
        }

        return answered;
    }

    private void ApplyCurves(AnimatorState state, float time)
    {
        if (state.Clip is not { Curves.Count: > 0 } clip)
        {
            return;
        }

        var length = clip.Duration;
        // At 5 s, a 2 s clip is read at 1 s if it loops and held at 2 s if not.
        var local = clip.Loop && length > 0f ? time % length : MathF.Min(time, length);
        var targets = Bind(clip);
        var curves = clip.Curves;
        for (var i = 0; i < curves.Count; i++)
        {
            if (targets[i] is not { IsAlive: true } target)
            {
                continue;
            }

            try
            {
                curves[i].Apply(target, curves[i].Curve.Evaluate(local));
            }
            catch (Exception ex)
            {
                Log.Error($"{ex.GetType().Name} in a curve of animation clip {clip.Name} on {Name}: {ex.Message}\n{ex.StackTrace}", this);
            }
        }
    }

    /// <summary>The objects the clip's curves drive, found once per clip (and again once it is read anew) and kept.</summary>
    private SceneObject?[] Bind(AnimationClip clip)
    {
        _bindings ??= [];
        var curves = clip.Curves;
        // Targets are matched to curves by index, so a changed version or curve count makes the
        // whole array be found again.
        if (_bindings.TryGetValue(clip, out var bound) && bound.Version == clip.Version && bound.Targets.Length == curves.Count)
        {
            return bound.Targets;
        }

        var targets = new SceneObject?[curves.Count];
        for (var i = 0; i < curves.Count; i++)
        {
            var path = curves[i].Path;
            // An empty path means the animated object itself.
            targets[i] = path.Length == 0 ? SceneObject : SceneObject.Find(path);
            if (targets[i] is null)
            {
                Log.Warning($"Animation clip {clip.Name} animates '{path}', which is not below {Name}.", this);
            }
        }

        _bindings[clip] = new ClipBinding(clip.Version, targets);
        return targets;
    }

    private readonly record struct ClipBinding(int Version, SceneObject?[] Targets);
}

using Nursery.Platform.Animation;
using Nursery.Platform.Assets;
using Nursery.Platform.Logging;
using Nursery.Platform.Timing;

namespace Nursery.Game.Characters.States;

/// <summary>
/// One animation of a character: the controller trigger or state that starts it, and how long it
/// counts as playing its first loop. The start time lives in the asset, so characters that share
/// the asset share the clock: starting it on one restarts the other's timed exit.
/// </summary>
public class AnimatorStateAsset : SharedAsset
{
    private AnimMode _mode;
    private string _animation = string.Empty;
    private float _animDuration = 1f;

    [NonSerialized]
    private GameClock? _clock;

    [NonSerialized]
    private string? _hashedName;

    [NonSerialized]
    private int _hash;

    [NonSerialized]
    private bool _warned;

    /// <summary>Game-clock time at which the animation was last started.</summary>
    [NonSerialized]
    public float initTime;

    public AnimMode Mode
    {
        get => _mode;
        set => _mode = value;
    }

    /// <summary>The trigger to set (<see cref="AnimMode.TRIGGER"/>) or the state to play (<see cref="AnimMode.PLAY"/>).</summary>
    public string Animation
    {
        get => _animation;
        set => _animation = value;
    }

    /// <summary>Seconds the animation counts as playing its first loop.</summary>
    public float AnimDuration
    {
        get => _animDuration;
        set => _animDuration = value;
    }

    /// <summary>
    /// Starts the animation on the machine's controller and restarts the clock. A controller that
    /// lacks the trigger or state (or a machine without one) is written to the log once and skipped.
    /// </summary>
    public virtual void DoStart(LogicAnimStatePlugin plugin)
    {
        _clock = plugin.Time;
        initTime = _clock.Time;
        var anim = plugin.Anim;
        if (anim is null)
        {
            Warn($"Animation {Name} has no animation controller to start on {plugin.Name}");
            return;
        }

        var hash = Hash();
        switch (_mode)
        {
            case AnimMode.PLAY when anim.Controller?.FindState(hash) is not null:
                anim.Play(hash);
                break;
            case AnimMode.TRIGGER when anim.Controller is { } controller && controller.IndexOfParameter(hash) >= 0:
                anim.SetTrigger(hash);
                break;
            case AnimMode.PLAY or AnimMode.TRIGGER:
                Warn($"Animation {Name}: the controller of {plugin.Name} has no {(_mode == AnimMode.PLAY ? "state" : "trigger")} '{_animation}'");
                break;
        }
    }

    /// <summary>Called every frame while the animation is the machine's; does nothing here.</summary>
    public virtual void DoStepUpdate(LogicAnimStatePlugin plugin)
    {
    }

    /// <summary>Whether <see cref="AnimDuration"/> seconds have passed since the last start; false before any start.</summary>
    public bool DidAnimCompletedFirstLoop() => _clock is not null && _clock.Time >= initTime + _animDuration;

    /// <summary>Same test against a given game-clock time.</summary>
    public bool DidAnimCompletedFirstLoop(float now) => now >= initTime + _animDuration;

    private int Hash()
    {
        if (!ReferenceEquals(_hashedName, _animation))
        {
            _hashedName = _animation;
            _hash = Animator.StringToHash(_animation);
        }

        return _hash;
    }

    private void Warn(string message)
    {
        if (!_warned)
        {
            _warned = true;
            Log.Warning(message, this);
        }
    }
}

using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Characters.States;

/// <summary>
/// One state of a character's behaviour (idle, mouth open, chewing), on a scene object of its own
/// under the character: only the current state's object is active, so whatever else sits on it
/// runs only while the state is current. It picks an animation when it starts and, with
/// <see cref="SwitchMultiAnimation"/>, starts again each time that animation has played through.
/// </summary>
public class LogicState : Component
{
    private AnimSettings _animSettings = new();
    private readonly ResponseList<LogicState> _OnStartState = new();
    private readonly ResponseList<LogicState> _OnEndState = new();
    private LogicAnimStatePlugin? _plugin;
    private bool _switchMultiAnimation;
    private bool _warnedNoMachine;

    public AnimSettings animSettings
    {
        get => _animSettings;
        set => _animSettings = value;
    }

    /// <summary>Invoked with the state each time it starts.</summary>
    public ResponseList<LogicState> OnStartState => _OnStartState;

    /// <summary>Invoked with the state each time it stops.</summary>
    public ResponseList<LogicState> OnEndState => _OnEndState;

    /// <summary>The machine the state belongs to; set again each time the state starts.</summary>
    public LogicAnimStatePlugin? Plugin
    {
        get => _plugin;
        set => _plugin = value;
    }

    /// <summary>Start the state again each time its animation has played for its duration (a new pick for several animations).</summary>
    public bool SwitchMultiAnimation
    {
        get => _switchMultiAnimation;
        set => _switchMultiAnimation = value;
    }

    /// <summary>The state to switch to now, or none to stay.</summary>
    public virtual LogicState? Check(LogicAnimStatePlugin plugin)
    {
        if (_switchMultiAnimation && plugin.CurrentAnimState is { } anim && anim.DidAnimCompletedFirstLoop(plugin.Time.Time))
        {
            plugin.StartCurrentState();
        }

        return null;
    }

    public void DoStart(LogicAnimStatePlugin plugin)
    {
        _plugin = plugin;
        HandleDoStart(plugin);
        _OnStartState.Invoke(this);
    }

    public virtual void DoStop()
    {
        HandleDoStop();
        _OnEndState.Invoke(this);
    }

    /// <summary>Switches this state's machine to <paramref name="state"/>; for response lists.</summary>
    public void SetState(LogicState? state)
    {
        if (_plugin is not null)
        {
            _plugin.SetState(state);
        }
        else if (!_warnedNoMachine)
        {
            _warnedNoMachine = true;
            Log.Warning($"State {Name} belongs to no state machine yet (list it in the machine's states); the switch to {state?.Name ?? "none"} is lost", this);
        }
    }

    protected virtual void HandleDoStart(LogicAnimStatePlugin plugin)
    {
    }

    protected virtual void HandleDoStop()
    {
    }
}

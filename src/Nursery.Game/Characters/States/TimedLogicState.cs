namespace Nursery.Game.Characters.States;

/// <summary>A state that leaves for <see cref="NextState"/> once its animation has played for its duration.</summary>
public class TimedLogicState : LogicState
{
    private LogicState? _nextState;

    /// <summary>Where the state goes when its time is up; none stays.</summary>
    public LogicState? NextState
    {
        get => _nextState;
        set => _nextState = value;
    }

    /// <summary>The next state once the animation's duration has elapsed; a state without an animation never leaves by itself.</summary>
    public override LogicState? Check(LogicAnimStatePlugin plugin) =>
        plugin.CurrentAnimState is { } anim && anim.DidAnimCompletedFirstLoop(plugin.Time.Time) ? _nextState : null;
}

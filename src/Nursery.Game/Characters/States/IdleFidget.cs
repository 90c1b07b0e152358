using Nursery.Platform.Objects;

namespace Nursery.Game.Characters.States;

/// <summary>
/// A little thing a baby does by herself when nothing is going on (a yawn, a look around, a kick):
/// when its timer fires it switches her to its state, but only while she is idle, so it never cuts
/// into eating, crying, sleeping or the answer to a tool.
/// </summary>
public sealed class IdleFidget : Component
{
    private LogicAnimStatePlugin? _machine;
    private LogicState? _idle;
    private LogicState? _fidget;

    public LogicAnimStatePlugin? Machine
    {
        get => _machine;
        set => _machine = value;
    }

    public LogicState? Idle
    {
        get => _idle;
        set => _idle = value;
    }

    /// <summary>The state she goes to; it should leave by itself for idle again.</summary>
    public LogicState? Fidget
    {
        get => _fidget;
        set => _fidget = value;
    }

    /// <summary>Does the fidget if she is idle; the timer calls it.</summary>
    public void Play()
    {
        if (_machine is not null && _fidget is not null && _machine.State is { } now && now == _idle)
        {
            _machine.SetState(_fidget);
        }
    }
}

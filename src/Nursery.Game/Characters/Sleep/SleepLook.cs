using Nursery.Game.Characters.States;
using Nursery.Platform.Objects;

namespace Nursery.Game.Characters.Sleep;

/// <summary>
/// What rocking shows on a baby: each gentle pass makes her drowsy (heavy eyes, a nod and a yawn)
/// unless she already is or sleeps; when she is asleep her sleeping state takes over; and when a
/// shake wakes her while she still lies asleep she is put back to her waking state. A tap or a
/// tool wakes her by switching her state itself, which ends her sleep.
/// </summary>
public sealed class SleepLook : Component
{
    private LogicAnimStatePlugin? _machine;
    private LogicState? _drowsy;
    private LogicState? _asleep;
    private LogicState? _awake;

    public LogicAnimStatePlugin? Machine
    {
        get => _machine;
        set => _machine = value;
    }

    /// <summary>The state of a baby nearly asleep; it leaves by itself after a while.</summary>
    public LogicState? Drowsy
    {
        get => _drowsy;
        set => _drowsy = value;
    }

    public LogicState? Asleep
    {
        get => _asleep;
        set => _asleep = value;
    }

    /// <summary>Where a baby woken by a shake goes.</summary>
    public LogicState? WakeState
    {
        get => _awake;
        set => _awake = value;
    }

    /// <summary>A gentle pass: drowsy, once, rather than a yawn on every pass.</summary>
    public void Rocked()
    {
        if (_machine is null || _drowsy is null || _machine.State == _drowsy || (_asleep is not null && _machine.State == _asleep))
        {
            return;
        }

        _machine.SetState(_drowsy);
    }

    /// <summary>The passes brought her to sleep.</summary>
    public void FallAsleep()
    {
        if (_machine is not null && _asleep is not null && _machine.State != _asleep)
        {
            _machine.SetState(_asleep);
        }
    }

    /// <summary>She was woken; when nothing else has changed her state yet, she is awake now.</summary>
    public void Woken()
    {
        if (_machine is not null && _asleep is not null && _machine.State == _asleep)
        {
            _machine.SetState(_awake);
        }
    }
}

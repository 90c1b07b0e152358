using System.Collections;
using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Game.Characters.Identity;
using Nursery.Game.Characters.States;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Activities.Feeding;

/// <summary>
/// On a baby: one frame after the spoon has emptied into this baby's mouth, checks that the baby
/// went on to chew, and runs its responses when it did not (for example to make it chew).
/// </summary>
public class SpoonException : Component
{
    private readonly Action<TNS2CharacterIDAsset> _onUnload;
    private readonly ResponseList _notChewingUEvt = new();
    private LogicAnimStatePlugin? _stateMachine;
    private CharIDGameEventHandle _unloadSpoonEvt = new();

    /// <summary>The baby's chewing state.</summary>
    public LogicState? chewState;

    public SpoonException() => _onUnload = OnSpoonUnloaded;

    public LogicAnimStatePlugin? StateMachine
    {
        get => _stateMachine;
        set => _stateMachine = value;
    }

    /// <summary>The spoon-emptied event.</summary>
    public CharIDGameEventHandle UnloadSpoonEvt
    {
        get => _unloadSpoonEvt;
        set => _unloadSpoonEvt = value;
    }

    /// <summary>Run when the baby fed is found not chewing.</summary>
    public ResponseList NotChewingUEvt => _notChewingUEvt;

    protected override void OnEnable() => _unloadSpoonEvt.AddEventListener(_onUnload);

    protected override void OnDisable() => _unloadSpoonEvt.RemoveEventListener(_onUnload);

    // Only the baby fed is checked: another twin that is not chewing was given nothing, and an
    // emptied spoon that names nobody (the blender's bowl coming out) fed nobody.
    private void OnSpoonUnloaded(TNS2CharacterIDAsset fed)
    {
        if (fed is not null && _stateMachine?.GameActor is FSMBase baby && baby.CharacterID == fed)
        {
            StartRoutine(CheckNextFrame());
        }
    }

    private IEnumerator CheckNextFrame()
    {
        yield return null;
        if (_stateMachine is { } machine && !ReferenceEquals(machine.State, chewState))
        {
            _notChewingUEvt.Invoke();
        }
    }
}

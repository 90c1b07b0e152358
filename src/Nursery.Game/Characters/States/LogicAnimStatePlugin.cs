using Nursery.Game.Framework.Actor;
using Nursery.Platform.Animation;

namespace Nursery.Game.Characters.States;

/// <summary>
/// A character's state machine. Exactly the current state's scene object is active among its
/// states, and exactly the group holding the current state among its groups. Every frame the current
/// state may name the next one (a timed exit); response lists switch it from outside.
/// </summary>
public class LogicAnimStatePlugin : GameActorPluginBase
{
    private LogicState? _state;
    private Animator? _anim;
    private List<LogicState> _states = [];
    private List<LogicGroup> _groups = [];
    private readonly Dictionary<LogicState, LogicGroup> _groupByState = [];

    [NonSerialized]
    private AnimatorStateAsset? _animState;

    /// <summary>The current state; the authored value is the state the machine starts in.</summary>
    public LogicState? State
    {
        get => _state;
        set => _state = value;
    }

    /// <summary>The character's animation controller.</summary>
    public Animator? Anim
    {
        get => _anim;
        set => _anim = value;
    }

    /// <summary>The animation picked when the current state started, or none.</summary>
    public AnimatorStateAsset? CurrentAnimState => _animState;

    /// <summary>Every state of the machine.</summary>
    public List<LogicState> States
    {
        get => _states;
        set => _states = value;
    }

    public List<LogicGroup> Groups
    {
        get => _groups;
        set => _groups = value;
    }

    /// <summary>Maps the groups' child states, hides every state and starts the initial one.</summary>
    public override void Init()
    {
        base.Init();
        _groupByState.Clear();
        for (var g = 0; g < _groups.Count; g++)
        {
            if (_groups[g] is not { } group)
            {
                continue;
            }

            var children = group.SceneObject.Children;
            for (var c = 0; c < children.Count; c++)
            {
                if (children[c].GetComponent<LogicState>() is { } state)
                {
                    _groupByState[state] = group;
                }
            }
        }

        for (var i = 0; i < _states.Count; i++)
        {
            if (_states[i] is { } state)
            {
                // A response list switches a machine through one of its states, so each listed
                // state knows its machine before it first starts.
                state.Plugin ??= this;
                state.SceneObject.SetActive(false);
            }
        }

        StartCurrentState();
    }

    /// <summary>Stops the current state, then starts <paramref name="next"/> (none leaves the machine without a state).</summary>
    public void SetState(LogicState? next)
    {
        if (_state is { } current)
        {
            current.DoStop();
            current.SceneObject.SetActive(false);
        }

        _state = next;
        StartCurrentState();
    }

    /// <summary>Starts the current state again from its beginning, with a new pick of its animation.</summary>
    public void StartCurrentState()
    {
        if (_state is { } started)
        {
            started.SceneObject.SetActive(true);
            started.DoStart(this);

            // A start handler that switched the machine has already started the new state's animation.
            if (ReferenceEquals(_state, started))
            {
                _animState = started.animSettings.GetAnimState(Engine.Random);
                _animState?.DoStart(this);
            }
        }
        else
        {
            _animState = null;
        }

        UpdateGroups();
    }

    protected override void OnSetData()
    {
    }

    protected override void Update()
    {
        _animState?.DoStepUpdate(this);
        if (_state?.Check(this) is { } next)
        {
            SetState(next);
        }
    }

    private void UpdateGroups()
    {
        LogicGroup? shown = null;
        if (_state is not null)
        {
            _groupByState.TryGetValue(_state, out shown);
        }

        for (var i = 0; i < _groups.Count; i++)
        {
            if (_groups[i] is { } group)
            {
                group.SceneObject.SetActive(ReferenceEquals(group, shown));
            }
        }
    }
}

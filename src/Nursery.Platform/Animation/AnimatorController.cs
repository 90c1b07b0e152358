using Nursery.Platform.Assets;
using Nursery.Platform.Logging;

namespace Nursery.Platform.Animation;

/// <summary>
/// The state machine behind an animated object (a tray, a blender, a character's face): named
/// states with clips, parameters that scenes and behaviours set (triggers, bools, floats, ints), and
/// transitions between states on conditions, from one state or from any state. Made once by the
/// content and shared; each <see cref="Animator"/> keeps its own current state and values.
/// </summary>
public sealed class AnimatorController : SharedAsset
{
    private readonly List<AnimatorParameter> _parameters = [];
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorTransition> _anyStateTransitions = [];
    private readonly Dictionary<int, int> _parameterIndex = [];
    private readonly Dictionary<int, AnimatorState> _stateByHash = [];

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Transitions checked before those of the current state, whatever it is.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyStateTransitions;

    /// <summary>The state an animator starts in; the first state added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        var parameter = new AnimatorParameter(name, type, defaultValue);
        if (!_parameterIndex.TryAdd(parameter.Hash, _parameters.Count))
        {
            Log.Warning($"Animator controller {Name} already has a parameter '{name}'.", this);
            return this;
        }

        _parameters.Add(parameter);
        return this;
    }

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger);

    public AnimatorController AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorParameterType.Bool, defaultValue ? 1f : 0f);

    public AnimatorController AddFloat(string name, float defaultValue = 0f) => AddParameter(name, AnimatorParameterType.Float, defaultValue);

    public AnimatorController AddInt(string name, int defaultValue = 0) => AddParameter(name, AnimatorParameterType.Int, defaultValue);

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        var state = new AnimatorState(name, clip);
        if (!_stateByHash.TryAdd(state.Hash, state))
        {
            Log.Error($"Animator controller {Name} already has a state '{name}'; the first one is kept.", this);
            return _stateByHash[state.Hash];
        }

        _states.Add(state);
        DefaultState ??= state;
        return state;
    }

    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        var transition = new AnimatorTransition(destination);
        _anyStateTransitions.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(int hash) => _stateByHash.GetValueOrDefault(hash);

    /// <summary>The position of a parameter in <see cref="Parameters"/>, or -1.</summary>
    public int IndexOfParameter(int hash) => _parameterIndex.TryGetValue(hash, out var index) ? index : -1;
}

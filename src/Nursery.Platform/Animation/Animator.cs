using Nursery.Platform.Logging;
using Nursery.Platform.Objects;

namespace Nursery.Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: behaviours and response lists set its
/// parameters (by name or by the hash of the name) or play a state from the start, and every frame
/// it advances the current state by the game time times <see cref="Speed"/>, takes the first
/// transition whose conditions hold, applies the clip's curves and calls the clip's events. Only one
/// layer exists (layer 0). Everything is deterministic and nothing is allocated per frame.
/// </summary>
public sealed partial class Animator : Component
{
    [NonSerialized]
    private float[]? _values;

    [NonSerialized]
    private AnimatorState? _state;

    [NonSerialized]
    private float _stateTime;

    [NonSerialized]
    private bool _enteredFresh;

    [NonSerialized]
    private bool _needsReset = true;

    private AnimatorController? _controller;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _needsReset = true;
        }
    }

    /// <summary>Multiplies the playback speed of every state; 0 freezes the animation.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Plays in real time, ignoring the game's time scale (for menus that move while the game is paused).</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Keeps the current state and values when the object is deactivated; otherwise it starts over when enabled again.</summary>
    public bool KeepStateOnDisable { get; set; }

    /// <summary>The state playing, or none without a controller.</summary>
    public AnimatorState? CurrentState
    {
        get
        {
            EnsureReady();
            return _state;
        }
    }

    /// <summary>A stable number for a parameter or state name, the same on every run.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            var hash = (int)2166136261;
            foreach (var c in name)
            {
                hash = (hash ^ c) * 16777619;
            }

            return hash;
        }
    }

    public void SetTrigger(string name) => Set(name, StringToHash(name), AnimatorParameterType.Trigger, 1f);

    public void SetTrigger(int hash) => Set(null, hash, AnimatorParameterType.Trigger, 1f);

    public void ResetTrigger(string name) => Set(name, StringToHash(name), AnimatorParameterType.Trigger, 0f);

    public void ResetTrigger(int hash) => Set(null, hash, AnimatorParameterType.Trigger, 0f);

    public void SetBool(string name, bool value) => Set(name, StringToHash(name), AnimatorParameterType.Bool, value ? 1f : 0f);

    public void SetBool(int hash, bool value) => Set(null, hash, AnimatorParameterType.Bool, value ? 1f : 0f);

    public void SetFloat(string name, float value) => Set(name, StringToHash(name), AnimatorParameterType.Float, value);

    public void SetFloat(int hash, float value) => Set(null, hash, AnimatorParameterType.Float, value);

    public void SetInteger(string name, int value) => Set(name, StringToHash(name), AnimatorParameterType.Int, value);

    public void SetInteger(int hash, int value) => Set(null, hash, AnimatorParameterType.Int, value);

    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0f;

    public float GetFloat(string name) => Get(name, AnimatorParameterType.Float);

    public int GetInteger(string name) => (int)Get(name, AnimatorParameterType.Int);

    /// <summary>Whether a trigger is set and waiting for a transition to take it.</summary>
    public bool IsTriggerSet(string name) => Get(name, AnimatorParameterType.Trigger) != 0f;

    /// <summary>Starts a state over, from <paramref name="normalizedTime"/> of its clip (0 = the beginning).</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f) => Play(StringToHash(stateName), layer, normalizedTime, stateName);

    public void Play(int stateHash, int layer = -1, float normalizedTime = 0f) => Play(stateHash, layer, normalizedTime, null);

    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0)
    {
        EnsureReady();
        return _state is null
            ? default
            : new AnimatorStateInfo(_state.Name, _state.Hash, _stateTime / _state.Length, _state.Length, _state.Clip?.Loop ?? false, _state.Speed * Speed);
    }

    protected override void OnEnable() => EnsureReady();

    protected override void OnDisable()
    {
        if (!KeepStateOnDisable)
        {
            _needsReset = true;
        }
    }

    private void Play(int stateHash, int layer, float normalizedTime, string? stateName)
    {
        EnsureReady();
        if (layer > 0)
        {
            Log.Warning($"Animator on {Name} has only layer 0; layer {layer} was asked for.", this);
        }

        if (_controller?.FindState(stateHash) is not { } state)
        {
            Log.Warning($"Animator on {Name} has no state '{stateName ?? stateHash.ToString(System.Globalization.CultureInfo.InvariantCulture)}' to play.", this);
            return;
        }

        Enter(state, normalizedTime * state.Length);
    }

    private void Set(string? name, int hash, AnimatorParameterType type, float value)
    {
        if (Find(name, hash, type) is var index and >= 0)
        {
            _values![index] = value;
        }
    }

    private float Get(string name, AnimatorParameterType type) =>
        Find(name, StringToHash(name), type) is var index and >= 0 ? _values![index] : 0f;

    private int Find(string? name, int hash, AnimatorParameterType type)
    {
        EnsureReady();
        var index = _controller?.IndexOfParameter(hash) ?? -1;
        if (index < 0)
        {
            Log.Warning($"Animator on {Name} has no parameter '{name ?? hash.ToString(System.Globalization.CultureInfo.InvariantCulture)}'.", this);
            return -1;
        }

        var actual = _controller!.Parameters[index].Type;
        if (actual != type)
        {
            Log.Warning($"Parameter '{_controller.Parameters[index].Name}' of the animator on {Name} is a {actual}, not a {type}.", this);
            return -1;
        }

        return index;
    }

    /// <summary>Starts from the default state and values the first time, and again after a reset.</summary>
    private void EnsureReady()
    {
        if (!_needsReset)
        {
            return;
        }

        _needsReset = false;
        _state = null;
        if (_controller is null)
        {
            _values = null;
            return;
        }

        var parameters = _controller.Parameters;
        if (_values is null || _values.Length != parameters.Count)
        {
            _values = new float[parameters.Count];
        }

        for (var i = 0; i < parameters.Count; i++)
        {
            _values[i] = parameters[i].Type == AnimatorParameterType.Trigger ? 0f : parameters[i].DefaultValue;
        }

        if (_controller.DefaultState is { } first)
        {
            Enter(first, 0f);
        }
    }

    private void Enter(AnimatorState state, float time)
    {
        _state = state;
        _stateTime = time;
        _enteredFresh = true;
    }
}

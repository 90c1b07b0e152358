using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Framework.Sequences;

/// <summary>What every sequence player keeps: the end response list and where each step is.</summary>
[Serializable]
public abstract class SequencePlayerBase
{
    /// <summary>Invoked when the sequence ends.</summary>
    public ResponseList _endEvt = new();

    protected Dictionary<int, SequenceState> _stateByIdx = [];

    protected bool _playing;

    /// <summary>The current step, one that completes later, has reported completion.</summary>
    protected bool currentItemComplete;

    protected int _currentItemIdx = -1;

    /// <summary>The object warnings are attached to.</summary>
    protected SceneObject? _context;

    public virtual bool IsPlaying => _playing;

    /// <summary>The recorded state of the step at <paramref name="position"/>; <see cref="SequenceState.OFF"/> when none is recorded.</summary>
    public virtual SequenceState GetState(int position) =>
        _stateByIdx.TryGetValue(position, out var state) ? state : SequenceState.OFF;
}

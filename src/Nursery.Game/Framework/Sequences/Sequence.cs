using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Sequences;

/// <summary>
/// A sequence of timed steps authored on a scene object, such as the start screen's first-start
/// questions. Response lists and code run, stop and complete it; with <see cref="AutoRun"/> it
/// runs by itself when created.
/// </summary>
public class Sequence : Component, ISequencePlayer
{
    public bool _autoRun;

    public SequenceData _sequenceData = new();

    public SequencePlayer _sequence = new();

    public virtual bool IsPlaying => _sequence.IsPlaying;

    public virtual bool AutoRun => _autoRun;

    public virtual SequenceData Data
    {
        set => _sequence.Data = value;
    }

    /// <summary>Runs the authored steps with this object as the context.</summary>
    public void Run() => Run(SceneObject);

    /// <summary>Runs the authored steps; none as the context means this object.</summary>
    public virtual void Run(SceneObject? context)
    {
        _sequence.Data = _sequenceData;
        _sequence.Run(context ?? SceneObject);
    }

    /// <summary>Runs the steps from the start, unless they are already playing (a second ask does not start them again).</summary>
    public void RunUnlessPlaying()
    {
        if (!IsPlaying)
        {
            Run();
        }
    }

    public virtual void ItemComplete() => _sequence.ItemComplete();

    public virtual void Stop() => _sequence.Stop();

    public virtual SequenceState GetState(int position) => _sequence.GetState(position);

    public virtual ISequencePlayer GetPlayer() => this;

    protected override void Awake()
    {
        if (AutoRun)
        {
            Run(SceneObject);
        }
    }
}

using Nursery.Platform.Objects;

namespace Nursery.Game.Framework.Initialization;

/// <summary>
/// One piece of start-up work (loading the saved data, the texts, the remote settings, starting the
/// adverts), placed in the first scene beside the <see cref="InitializationHandler"/>. The handler
/// calls <see cref="Init"/> once its dependencies have finished; the item calls
/// <see cref="FinishInit"/> exactly once when its work is done, at once or on a later frame.
/// </summary>
public abstract class InitWrapperItemBase : Component
{
    /// <summary>Told when the item reports its finish.</summary>
    public readonly List<Action<InitWrapperItemBase>> OnFinish = [];

    /// <summary>Every item this one depends on, directly or through others, worked out when a run starts.</summary>
    public readonly List<InitWrapperItemBase> runtimeDependences = [];

    public InitState initState;

    /// <summary>Set to available when a run starts; the item may say its service cannot be used before finishing.</summary>
    public AvailableState availableState;

    private readonly List<InitWrapperItemBase> _dependences = [];

    /// <summary>The items this one depends on directly, as the scene lists them.</summary>
    public List<InitWrapperItemBase> dependences => _dependences;

    /// <summary>The component is enabled and its object is active in the scene.</summary>
    public bool IsEnabled => IsAlive && Enabled && SceneObject.ActiveInHierarchy;

    /// <summary>The item's work; called by the handler once per run.</summary>
    public abstract void Init();

    /// <summary>Reports the end of the item's work to whoever listens.</summary>
    public virtual void FinishInit()
    {
        // A listener removes itself while being told, so walk a copy.
        foreach (var listener in OnFinish.ToArray())
        {
            listener(this);
        }
    }

    /// <summary>
    /// Works out <see cref="runtimeDependences"/>: depth first, each item before its own dependencies.
    /// A direct dependency may appear twice, which does no harm; a cycle makes an item its own dependency.
    /// </summary>
    public void ComputeRuntimeDependences()
    {
        runtimeDependences.Clear();
        foreach (var dependence in _dependences)
        {
            Visit(dependence);
        }
    }

    private void Visit(InitWrapperItemBase? item)
    {
        if (item is null)
        {
            return;
        }

        runtimeDependences.Add(item);
        foreach (var next in item._dependences)
        {
            if (next is not null && !runtimeDependences.Contains(next))
            {
                Visit(next);
            }
        }
    }
}

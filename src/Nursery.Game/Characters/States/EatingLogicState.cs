using Nursery.Game.Characters.RuntimeData;
using Nursery.Platform.Logging;

namespace Nursery.Game.Characters.States;

/// <summary>
/// A passing state that decides at once: mouth open when the spoon carries food, otherwise waiting
/// for food. It is never current once its start is over.
/// </summary>
public class EatingLogicState : LogicState
{
    public BabiesSceneRuntimeDataAsset? plateAsset;

    private LogicState? _openMouth;
    private LogicState? _waitFood;
    private bool _warned;

    public LogicState? OpenMouth
    {
        get => _openMouth;
        set => _openMouth = value;
    }

    public LogicState? WaitFood
    {
        get => _waitFood;
        set => _waitFood = value;
    }

    protected override void HandleDoStart(LogicAnimStatePlugin plugin)
    {
        base.HandleDoStart(plugin);
        if (plateAsset is null)
        {
            if (!_warned)
            {
                _warned = true;
                Log.Warning($"Eating state {Name} has no runtime data to read the spoon from; it stays", this);
            }

            return;
        }

        plugin.SetState(plateAsset.spoonFilled ? _openMouth : _waitFood);
    }
}

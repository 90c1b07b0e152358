using Nursery.Game.Characters.Actor;
using Nursery.Platform.Objects;

namespace Nursery.Game.Characters.RuntimeData;

/// <summary>
/// Lets a response list change one baby's entry in the runtime data: an entry of a response list
/// names one target, so this component holds both the asset and the baby and forwards each setter.
/// Put it on the baby, so that a copy of the baby's template speaks for the copy.
/// </summary>
public sealed class BabyRuntimeDataCaller : Component
{
    private BabiesSceneRuntimeDataAsset? _dataAsset;
    private FSMBase? _actor;

    public BabiesSceneRuntimeDataAsset? DataAsset
    {
        get => _dataAsset;
        set => _dataAsset = value;
    }

    /// <summary>The baby whose entry changes.</summary>
    public FSMBase? Actor
    {
        get => _actor;
        set => _actor = value;
    }

    public void SetMouthOpen() => _dataAsset?.SetMouthOpen(_actor);

    public void SetMouthClosed() => _dataAsset?.SetMouthClosed(_actor);

    public void SetDiaperOpen() => _dataAsset?.SetDiaperOpen(_actor);

    public void SetDiaperClosed() => _dataAsset?.SetDiaperClosed(_actor);

    public void SetDiaperClean() => _dataAsset?.SetDiaperClean(_actor);

    public void SetDiaperDirty() => _dataAsset?.SetDiaperDirty(_actor);

    public void SetMouthDirty() => _dataAsset?.SetMouthDirty(_actor);

    public void SetMouthClean() => _dataAsset?.SetMouthClean(_actor);
}

using Nursery.Game.Characters.RuntimeData;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Characters.Rules;

/// <summary>
/// On a baby's mouth-open state: once the mouth has been open for a minimum time, answers the spoon
/// being empty (every frame, until the responses switch the baby to another state and so disable it).
/// </summary>
public class ChewControl : Component
{
    private readonly ResponseList _DoSpoonDepleted = new();
    private float _minMouthOpenTime = 1f;

    /// <summary>The runtime data whose spoon is watched.</summary>
    public BabiesSceneRuntimeDataAsset? babiesSceneRuntimeData;

    [NonSerialized]
    private float _activeTime;

    /// <summary>Invoked in every frame the spoon is empty once the minimum time has passed.</summary>
    public ResponseList DoSpoonDepleted => _DoSpoonDepleted;

    /// <summary>Seconds the mouth stays open before an empty spoon counts.</summary>
    public float MinMouthOpenTime
    {
        get => _minMouthOpenTime;
        set => _minMouthOpenTime = value;
    }

    protected override void OnEnable() => _activeTime = Time.Time;

    protected override void Update()
    {
        if (Time.Time > _activeTime + _minMouthOpenTime && babiesSceneRuntimeData is { spoonFilled: false })
        {
            _DoSpoonDepleted.Invoke();
        }
    }
}

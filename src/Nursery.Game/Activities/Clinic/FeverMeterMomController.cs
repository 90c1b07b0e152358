using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Events;
using Nursery.Platform.Objects;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// On the mother at the clinic: draws her starting fever, raises and lowers it for the instruments'
/// responses, and after each change tells her face how feverish she looks (0 below the feverish
/// threshold, then the share of the feverish range reached).
/// </summary>
public class FeverMeterMomController : Component
{
    public ClinicSceneRuntimeDataAsset? momDataAsset;

    public FSMBase? character;

    private BabyPropertyGameEventCaller? _caller;

    /// <summary>The starting fever is drawn from <see cref="minRange"/> up to, not including, <see cref="maxRange"/>.</summary>
    public int minRange;

    public int maxRange;

    /// <summary>She comes in feverish: the starting fever is drawn from the feverish range (the threshold up to the maximum) instead.</summary>
    public bool comesInFeverish;

    [NonSerialized]
    public int startHavingFeverValue;

    /// <summary>How many meter values count as feverish, both ends included.</summary>
    [NonSerialized]
    public int feverFactor;

    /// <summary>Raises the face-fever property event; its character and property are authored, its value is set here.</summary>
    public BabyPropertyGameEventCaller? Caller
    {
        get => _caller;
        set => _caller = value;
    }

    /// <summary>The value last sent to the face.</summary>
    public float FaceValue { get; private set; }

    public void AddAndUpdateFeverState()
    {
        momDataAsset?.AddFeverMeter(character);
        UpdateFeverState();
    }

    public void RemoveAndUpdateFeverState()
    {
        momDataAsset?.SubstractFeverMeter(character);
        UpdateFeverState();
    }

    public void UpdateFeverState()
    {
        if (momDataAsset is not { } asset)
        {
            return;
        }

        var meter = asset.data.FeverMeter;
        FaceValue = meter < startHavingFeverValue || feverFactor <= 0
            ? 0f
            : 1f / (feverFactor / (float)(meter - startHavingFeverValue + 1));
        if (_caller is not null)
        {
            _caller.arg2 = FaceValue;
            _caller.Raise();
        }
    }

    protected override void Start()
    {
        if (momDataAsset is not { } asset)
        {
            return;
        }

        var (min, max) = comesInFeverish ? (asset.startHavingFever, asset.maxFever + 1) : (minRange, maxRange);
        asset.data.FeverMeter = max > min ? Engine.Random.Range(min, max) : min;
        startHavingFeverValue = asset.startHavingFever;
        feverFactor = asset.maxFever - startHavingFeverValue + 1;
        asset.CheckFeverValues();
        UpdateFeverState();
    }
}

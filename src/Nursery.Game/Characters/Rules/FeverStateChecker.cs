using Nursery.Game.Activities.Clinic;
using Nursery.Game.Characters.Actor;
using Nursery.Platform.Logging;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Characters.Rules;

/// <summary>
/// Runs one of two response lists by the mother's fever: feverish from the clinic's threshold on,
/// safe below it. It checks each time it is enabled (placed on a state, each time the state starts),
/// unless <see cref="checkWhenEnabled"/> is off, when it checks only when asked.
/// </summary>
public class FeverStateChecker : Component
{
    private readonly ResponseList _feverThresholdSurpassEvent = new();
    private readonly ResponseList _feverThresholdFailEvent = new();
    private ClinicSceneRuntimeDataAsset? _dataAsset;
    private bool _warned;

    /// <summary>Kept with the set-up; the clinic sees one mother.</summary>
    public FSMBase? character;

    /// <summary>Whether being enabled is itself a check; off for a check that only answers an instrument.</summary>
    public bool checkWhenEnabled = true;

    /// <summary>Run when the fever meter is at or above the threshold.</summary>
    public ResponseList feverThresholdSurpassEvent => _feverThresholdSurpassEvent;

    /// <summary>Run when the fever meter is below the threshold.</summary>
    public ResponseList feverThresholdFailEvent => _feverThresholdFailEvent;

    public ClinicSceneRuntimeDataAsset? DataAsset
    {
        get => _dataAsset;
        set => _dataAsset = value;
    }

    /// <summary>Runs exactly one of the two lists, only while the component is active and enabled.</summary>
    public void CheckFever()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        if (_dataAsset is null)
        {
            if (!_warned)
            {
                _warned = true;
                Log.Warning($"{Name}: the fever check has no clinic data to read", this);
            }

            return;
        }

        if (_dataAsset.data.FeverMeter < _dataAsset.startHavingFever)
        {
            _feverThresholdFailEvent.Invoke();
        }
        else
        {
            _feverThresholdSurpassEvent.Invoke();
        }
    }

    /// <summary>
    /// Follows a change of her fever. A check still hidden is shown instead, and being shown makes its
    /// first check, so it never looks before the room has drawn her fever.
    /// </summary>
    public void FeverChanged()
    {
        if (SceneObject.ActiveSelf)
        {
            CheckFever();
        }
        else
        {
            SceneObject.SetActive(true);
        }
    }

    protected override void OnEnable()
    {
        if (checkWhenEnabled)
        {
            CheckFever();
        }
    }
}

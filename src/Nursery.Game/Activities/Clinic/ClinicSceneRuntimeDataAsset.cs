using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Identity;
using Nursery.Platform.Assets;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// The mother's fever at the clinic, shared by the thermometer, the fever bar, her face and the
/// fever check, with the limits that make a reading high or safe. Kept in memory, never saved.
/// </summary>
public sealed class ClinicSceneRuntimeDataAsset : SharedAsset
{
    public MomData data = new();

    /// <summary>How much one step raises or lowers the meter.</summary>
    public int feverVariation = 1;

    /// <summary>Raises happen only while the meter is below this.</summary>
    public int maxFever = 5;

    /// <summary>From this meter value on the mother counts as feverish for her face and the fever check.</summary>
    public int startHavingFever = 2;

    /// <summary>Lowerings happen only while the meter is above this; also the fever bar's minimum.</summary>
    public int minFever;

    /// <summary>The mother's record, whoever is asked about: the clinic sees one mother.</summary>
    public MomData GetMomData(FSMBase? character) => data;

    public MomData GetMomData(TNS2CharacterIDAsset? character) => data;

    public void CheckFeverValues() => SetFeverValues();

    /// <summary>One step up, for the mother only and only below the maximum.</summary>
    public void AddFeverMeter(FSMBase? character)
    {
        if (IsMother(character) && data.FeverMeter < maxFever)
        {
            data.FeverMeter += feverVariation;
            SetFeverValues();
        }
    }

    /// <summary>One step down, for the mother only and only above the minimum.</summary>
    public void SubstractFeverMeter(FSMBase? character)
    {
        if (IsMother(character) && minFever < data.FeverMeter)
        {
            data.FeverMeter -= feverVariation;
            SetFeverValues();
        }
    }

    /// <summary>The reading is high from half the maximum (whole-number half) up; the face follows the meter's share.</summary>
    public void SetFeverValues()
    {
        var high = data.FeverMeter >= maxFever / 2;
        data.FeverDegrees = high ? "101" : "98";
        data.FeverState = high ? FeverState.High : FeverState.Safe;
        data.faceFever = maxFever == 0 ? 0f : (float)data.FeverMeter / maxFever;
    }

    private bool IsMother(FSMBase? character) => character is not null && character.CharacterID == data.charID;
}

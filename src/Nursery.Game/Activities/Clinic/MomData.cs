using Nursery.Game.Characters.Identity;

namespace Nursery.Game.Activities.Clinic;

/// <summary>The mother's record at the clinic: who she is and how feverish.</summary>
[Serializable]
public sealed class MomData
{
    public TNS2CharacterIDAsset? charID;

    public FeverState FeverState;

    /// <summary>"101" while high, "98" while safe.</summary>
    public string FeverDegrees = "98";

    /// <summary>The fever, a small whole number.</summary>
    public int FeverMeter;

    /// <summary>The fever's share of the maximum, from 0 to 1.</summary>
    public float faceFever;
}

using Nursery.Game.Characters.Actor;
using Nursery.Game.Characters.Identity;
using Nursery.Platform.Assets;

namespace Nursery.Game.Characters.RuntimeData;

/// <summary>
/// The babies' passing state in the care rooms: the spoon and the plate, and one entry per baby
/// (mouth, diaper, sex, sleep counter). Shared by every scene that names it and never saved, so it
/// lasts as long as the run.
/// </summary>
public sealed class BabiesSceneRuntimeDataAsset : SharedAsset
{
    /// <summary>The feeding spoon carries food.</summary>
    public bool spoonFilled = true;

    /// <summary>Portions left on the plate.</summary>
    public int foodLevel = 3;

    private List<BabyData> _babiesData = [];

    /// <summary>One entry per baby, in the order of the saved family's babies.</summary>
    public List<BabyData> BabiesData
    {
        get => _babiesData;
        set => _babiesData = value;
    }

    /// <summary>Nothing has been prepared yet: an empty spoon and no food to take (a kitchen before anything is blended).</summary>
    public void StartEmpty()
    {
        spoonFilled = false;
        foodLevel = 0;
    }

    /// <summary>The first entry of the character's baby, or none.</summary>
    public BabyData? GetBabyData(FSMBase? c) => c is null ? null : GetBabyData(c.CharacterID);

    /// <summary>The first entry whose baby is <paramref name="charId"/>, or none.</summary>
    public BabyData? GetBabyData(TNS2CharacterIDAsset? charId)
    {
        if (charId is null)
        {
            return null;
        }

        for (var i = 0; i < _babiesData.Count; i++)
        {
            if (_babiesData[i] is { } entry && entry.charID == charId)
            {
                return entry;
            }
        }

        return null;
    }

    public void SetMouthOpen(FSMBase? c) => Change(c, static b => b.mouthOpen = true);

    public void SetMouthClosed(FSMBase? c) => Change(c, static b => b.mouthOpen = false);

    public void SetDiaperOpen(FSMBase? c) => Change(c, static b => b.diaperOpen = true);

    public void SetDiaperClosed(FSMBase? c) => Change(c, static b => b.diaperOpen = false);

    public void SetDiaperClean(FSMBase? c) => Change(c, static b => b.diaperState = Diaper.Clean);

    /// <summary>Wet or soiled, one chance in two each, drawn from the engine of the character.</summary>
    public void SetDiaperDirty(FSMBase? c)
    {
        if (GetBabyData(c) is { } baby)
        {
            baby.diaperState = c!.Engine.Random.Value < 0.5f ? Diaper.Piss : Diaper.Poop;
        }
    }

    public void SetMouthDirty(FSMBase? c) => Change(c, static b => b.mouthDirty = true);

    public void SetMouthClean(FSMBase? c) => Change(c, static b => b.mouthDirty = false);

    private void Change(FSMBase? c, Action<BabyData> change)
    {
        if (GetBabyData(c) is { } baby)
        {
            change(baby);
        }
    }

    /// <summary>One baby's passing state.</summary>
    [Serializable]
    public sealed class BabyData
    {
        /// <summary>The baby this entry describes.</summary>
        public TNS2CharacterIDAsset? charID;

        /// <summary>The mouth is open to take the spoon.</summary>
        public bool mouthOpen;

        public bool mouthDirty;

        public bool diaperOpen;

        public Diaper diaperState;

        /// <summary>Chooses the boy's or the girl's slots for the bib and the diaper.</summary>
        public Sex sex;

        /// <summary>Rocking passes still needed before the baby sleeps; none until first drawn.</summary>
        public int? sleepCount;

        public int sleepCountMin = 2;

        public int sleepCountMax = 8;
    }
}

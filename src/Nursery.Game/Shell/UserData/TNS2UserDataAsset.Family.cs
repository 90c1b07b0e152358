using Nursery.Platform.Randomness;

namespace Nursery.Game.Shell.UserData;

public sealed partial class TNS2UserDataAsset
{
    /// <summary>Odds above which a mother gets a single baby instead of twins.</summary>
    private const float SingleBabyThreshold = 0.95f;

    private static readonly Race[] Races = [Race.BLACK, Race.RED, Race.WHITE];
    private static readonly RandomSource FallbackRandom = new();

    /// <summary>Selects the first mother. Not saved until the next save.</summary>
    public void SetMomClaire() => SetMomRace(Race.BLACK);

    public void SetMomAlison() => SetMomRace(Race.RED);

    public void SetMomPenny() => SetMomRace(Race.WHITE);

    public void SetMomRace(Race race) => _saveData.selectedMom = race;

    /// <summary>The mother of that complexion; a family is made first when there is none at all.</summary>
    public MotherData? GetMotherData(Race race)
    {
        if (_saveData.motherDatas.Count == 0)
        {
            Seed();
        }

        foreach (var mother in _saveData.motherDatas)
        {
            if (mother.momRace == race)
            {
                return mother;
            }
        }

        return null;
    }

    /// <summary>
    /// The live list of the mother's babies (the selected mother when no race is given), so that a
    /// change to an entry changes the store. A mother without babies gets two new ones first.
    /// </summary>
    public List<BabyData>? GetMotherBabies(Race? race = null)
    {
        var mother = GetMotherData(race ?? _saveData.selectedMom);
        if (mother is null)
        {
            return null;
        }

        if (mother.babiesData.Count == 0)
        {
            GenerateBabes(mother.momRace);
        }

        return mother.babiesData;
    }

    /// <summary>
    /// Gives the mother two new babies: the twin identities, "Baby 0" and "Baby 1", random genders.
    /// Not saved until the next save.
    /// </summary>
    public void GenerateBabes(Race? race = null)
    {
        var mother = GetMotherData(race ?? _saveData.selectedMom);
        if (mother is null)
        {
            return;
        }

        // Babies with no identity would match no skeleton and compose empty skins.
        mother.babiesData = [NewBaby(0, mother.momRace), NewBaby(1, mother.momRace)];
    }

    /// <summary>
    /// Makes the three mothers again, in the order black, red, white: each in her default outfit,
    /// with twins, or one baby in one start out of twenty. Saves.
    /// </summary>
    public void Seed()
    {
        _saveData.motherDatas.Clear();
        foreach (var race in Races)
        {
            _saveData.motherDatas.Add(NewMother(race));
        }

        Save();
    }

    private MotherData NewMother(Race race)
    {
        var mother = new MotherData { momRace = race, dressupData = CopyOf(GetDefaultDressupData(race)) };
        var babies = Random.Range(0f, 1f) > SingleBabyThreshold ? 1 : 2;
        for (var i = 0; i < babies; i++)
        {
            mother.babiesData.Add(NewBaby(i, race));
        }

        return mother;
    }

    /// <summary>
    /// Makes twins of every mother with fewer than two babies; true when any was changed. A single
    /// baby keeps its name and gender as the first twin, so only its sibling is new.
    /// </summary>
    private bool GiveEveryMotherTwoBabies()
    {
        var repaired = false;
        foreach (var mother in _saveData.motherDatas)
        {
            if (mother.babiesData.Count > 1)
            {
                continue;
            }

            var first = mother.babiesData.Count == 1 ? AsFirstTwin(mother.babiesData[0], mother.momRace) : NewBaby(0, mother.momRace);
            mother.babiesData = [first, NewBaby(1, mother.momRace)];
            repaired = true;
        }

        return repaired;
    }

    /// <summary>A baby the mother already had, as the first twin; one without a name is called "Baby 0".</summary>
    private BabyData AsFirstTwin(BabyData baby, Race race) =>
        new(TwinName(0), string.IsNullOrEmpty(baby.babyName) ? BabyName(0) : baby.babyName, baby.babyGender, race);

    /// <summary>Baby number <paramref name="index"/> of a new family: the twin identity of that place, "Baby" and the number, a random gender.</summary>
    private BabyData NewBaby(int index, Race race) => new(TwinName(index), BabyName(index), RandomGender(), race);

    private string? TwinName(int index) => index < _babeIDs.Count ? _babeIDs[index]?.name : null;

    private static string BabyName(int index) => "Baby " + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private BabyGender RandomGender() => Random.Range(0f, 1f) < 0.5f ? BabyGender.MALE : BabyGender.FEMALE;

    // Without an engine (an asset used on its own) the babies still get a gender.
    private RandomSource Random => Engine?.Random ?? FallbackRandom;

    private static List<MotherClothingData> CopyOf(List<MotherClothingData>? list) => list is null ? [] : [.. list];
}

using System.Globalization;

namespace Nursery.Game.Shell.UserData;

public sealed partial class TNS2UserDataAsset
{
    /// <summary>
    /// Puts right, entry by entry, what a read document may hold that the game cannot use: an
    /// unknown mother or complexion, a garment slot or gender out of range, missing lists. What is
    /// readable is kept. Answers what was wrong, one line per problem; empty when nothing was.
    /// </summary>
    private List<string> RepairOutOfRange()
    {
        var problems = new List<string>();
        var data = _saveData;
        if (!Enum.IsDefined(data.selectedMom))
        {
            problems.Add($"selectedMom {Number(data.selectedMom)} is no mother, the first one was selected");
            data.selectedMom = Race.BLACK;
        }

        data.itemDatas = TextsOf(data.itemDatas, "itemDatas", problems);
        data.completedTutorials = TextsOf(data.completedTutorials, "completedTutorials", problems);
        RepairMothers(data, problems);
        RepairBabiesClothing(data, problems);
        return problems;
    }

    private void RepairMothers(SavedData data, List<string> problems)
    {
        if (data.motherDatas is null)
        {
            problems.Add("motherDatas was missing");
            data.motherDatas = [];
        }

        for (var i = data.motherDatas.Count - 1; i >= 0; i--)
        {
            var mother = data.motherDatas[i];
            if (mother is null || !Enum.IsDefined(mother.momRace))
            {
                problems.Add(mother is null ? $"mother {i} was empty and was dropped" : $"mother {i} has unknown momRace {Number(mother.momRace)} and was dropped");
                data.motherDatas.RemoveAt(i);
                continue;
            }

            mother.dressupData = ClothingOf(mother.dressupData, $"mother {i}", problems);
            mother.babiesData = BabiesOf(mother, $"mother {i}", problems);
        }

        // A family needs every mother, the selected one above all: one missing (never saved, or
        // dropped above) comes back as at the first start, and the mothers that were there are kept.
        foreach (var race in Races)
        {
            if (!data.motherDatas.Exists(m => m.momRace == race))
            {
                problems.Add($"the mother {Number(race)} was missing and was made afresh");
                data.motherDatas.Add(NewMother(race));
            }
        }
    }

    private List<BabyData> BabiesOf(MotherData mother, string owner, List<string> problems)
    {
        if (mother.babiesData is null)
        {
            problems.Add(owner + " had no baby list");
            return [];
        }

        var babies = mother.babiesData;

        // A mother has at most the twins: a third baby would share a twin's skeleton in every room.
        if (_babeIDs.Count > 0 && babies.Count > _babeIDs.Count)
        {
            problems.Add($"{owner} had {babies.Count} babies, more than the twins; those after baby {_babeIDs.Count - 1} were dropped");
            babies.RemoveRange(_babeIDs.Count, babies.Count - _babeIDs.Count);
        }

        for (var i = 0; i < babies.Count; i++)
        {
            var baby = babies[i];
            if (!Enum.IsDefined(baby.babyGender))
            {
                problems.Add($"{owner} baby {i} has unknown babyGender {Number(baby.babyGender)}, a new one was drawn");
                baby.babyGender = RandomGender();
            }

            if (!Enum.IsDefined(baby.Race))
            {
                problems.Add($"{owner} baby {i} has unknown Race {Number(baby.Race)}, the mother's was given");
                baby.Race = mother.momRace;
            }

            // A baby must be one of the twins, and not the same one as an earlier baby, or no
            // skeleton in the rooms would be hers; she takes the identity of her place.
            if (TwinName(i) is { } twin && baby.babeID != twin && (!IsTwin(baby.babeID) || HasBabyBefore(babies, i, baby.babeID)))
            {
                problems.Add($"{owner} baby {i} has babeID \"{baby.babeID}\", which is no twin of hers, and was given \"{twin}\"");
                baby.babeID = twin;
            }

            babies[i] = baby;
        }

        return babies;
    }

    private bool IsTwin(string? babeID) => _babeIDs.Exists(id => id is not null && id.name == babeID);

    private static bool HasBabyBefore(List<BabyData> babies, int index, string? babeID)
    {
        for (var i = 0; i < index; i++)
        {
            if (babies[i].babeID == babeID)
            {
                return true;
            }
        }

        return false;
    }

    private static void RepairBabiesClothing(SavedData data, List<string> problems)
    {
        var entries = data.babiesDressUpData.charDatas;
        if (entries is null)
        {
            problems.Add("babiesDressUpData.charDatas was missing");
            data.babiesDressUpData = new BabiesDressUpData();
            return;
        }

        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            entries[i] = new BabiesDressUpCharacterClothingDataItem(entry.character, ClothingOf(entry.dressupData, $"baby outfit {i}", problems));
        }
    }

    private static List<MotherClothingData> ClothingOf(List<MotherClothingData>? clothing, string owner, List<string> problems)
    {
        if (clothing is null)
        {
            problems.Add(owner + " had no outfit list");
            return [];
        }

        var removed = clothing.RemoveAll(static piece => !Enum.IsDefined(piece.part));
        if (removed > 0)
        {
            problems.Add($"{owner} had {removed} garment(s) on an unknown ClothingPart, which were dropped");
        }

        return clothing;
    }

    private static List<string> TextsOf(List<string>? texts, string member, List<string> problems)
    {
        if (texts is null)
        {
            problems.Add(member + " was missing");
            return [];
        }

        if (texts.RemoveAll(static t => t is null) > 0)
        {
            problems.Add(member + " held empty entries, which were dropped");
        }

        return texts;
    }

    private static string Number<T>(T value)
        where T : struct, Enum => Convert.ToInt32(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture);
}

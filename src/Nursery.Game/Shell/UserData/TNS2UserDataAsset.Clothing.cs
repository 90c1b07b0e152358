using Nursery.Game.Characters.Identity;

namespace Nursery.Game.Shell.UserData;

public sealed partial class TNS2UserDataAsset
{
    /// <summary>The authored default outfit of that complexion (the list itself), or none.</summary>
    public List<MotherClothingData>? GetDefaultDressupData(Race race)
    {
        foreach (var defaults in defaultMotherDatas)
        {
            if (defaults is not null && defaults.momRace == race)
            {
                return defaults.dressupData;
            }
        }

        return null;
    }

    /// <summary>The selected mother now wears <paramref name="list"/>. Not saved until the next save.</summary>
    public void SaveClothingData(List<MotherClothingData> list)
    {
        var mother = GetMotherData(_saveData.selectedMom);
        if (mother is not null)
        {
            mother.dressupData = list;
        }
    }

    /// <summary>Every mother goes back to the default outfit of her complexion. Not saved until the next save.</summary>
    public void ResetMotherClothingData()
    {
        foreach (var mother in _saveData.motherDatas)
        {
            mother.dressupData = CopyOf(GetDefaultDressupData(mother.momRace));
        }
    }

    /// <summary>The saved outfit of that baby, or none when the baby has no entry.</summary>
    public List<MotherClothingData>? GetBabiesDressupData(TNS2CharacterIDAsset? charId)
    {
        var index = BabyClothingIndex(charId);
        return index < 0 ? null : _saveData.babiesDressUpData.charDatas[index].dressupData;
    }

    /// <summary>Replaces that baby's outfit and saves; a baby without an entry changes nothing.</summary>
    public void SaveBabiesDressUpClothingData(List<MotherClothingData> list, TNS2CharacterIDAsset? charId)
    {
        var index = BabyClothingIndex(charId);
        if (index < 0)
        {
            return;
        }

        var entries = _saveData.babiesDressUpData.charDatas;
        entries[index] = new BabiesDressUpCharacterClothingDataItem(entries[index].character, list);
        Save();
    }

    /// <summary>A copy of the babies' default outfits that shares no list with them.</summary>
    public BabiesDressUpData GetDefaultBabiesDressupData() => defaultBabiesDressUpData.Clone();

    /// <summary>Every baby goes back to its default outfit. Not saved until the next save.</summary>
    public void ResetBabyClothingData() => _saveData.babiesDressUpData = defaultBabiesDressUpData.Clone();

    private int BabyClothingIndex(TNS2CharacterIDAsset? charId)
    {
        var entries = _saveData.babiesDressUpData.charDatas;
        if (charId is null || entries is null)
        {
            return -1;
        }

        var name = charId.name;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].character == name)
            {
                return i;
            }
        }

        return -1;
    }
}

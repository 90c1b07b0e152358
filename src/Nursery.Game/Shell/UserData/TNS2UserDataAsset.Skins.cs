using Nursery.Game.Characters.Identity;

namespace Nursery.Game.Shell.UserData;

public sealed partial class TNS2UserDataAsset
{
    /// <summary>The skins of the mother: bare with the garment layer while she is being dressed, her everyday look otherwise.</summary>
    public List<string> GetMomSkins(Race race)
    {
        var prefix = race switch
        {
            Race.BLACK => "Negra",
            Race.RED => "Pelirroja",
            Race.WHITE => "Rubia",
            _ => null,
        };
        if (prefix is null)
        {
            return [];
        }

        return IsInDressUp()
            ? [prefix + "_Naked", "Ropa"]
            : [prefix + "_Barriga", prefix + "_RopaNormal", "Clinica"];
    }

    public List<string> GetSelectedMomSkins() => GetMomSkins(_saveData.selectedMom);

    /// <summary>
    /// The skins of one of the mother's babies, from the baby's own complexion and gender; empty when
    /// the mother has no baby with that identity.
    /// </summary>
    public List<string> GetBabeSKin(Race race, TNS2CharacterIDAsset? babeID)
    {
        if (babeID is null || GetMotherData(race) is not { } mother)
        {
            return [];
        }

        var name = babeID.name;
        foreach (var baby in mother.babiesData)
        {
            if (baby.babeID == name)
            {
                return BabySkins(baby);
            }
        }

        return [];
    }

    public List<string> GetSelectedBabeSkin(TNS2CharacterIDAsset? babeID) => GetBabeSKin(_saveData.selectedMom, babeID);

    private static List<string> BabySkins(BabyData baby)
    {
        var suffix = baby.babyGender == BabyGender.FEMALE ? "_Girl" : "_Boy";
        return baby.Race switch
        {
            Race.BLACK => ["Bebe_Negro", "Bebe_Negro" + suffix, "Generico"],
            Race.RED => ["Bebe_Pelirrojo" + "_Cara", "Bebe_Caucasico", "Bebe_Pelirrojo" + suffix, "Generico"],
            Race.WHITE => ["Bebe_Rubio" + "_Cara", "Bebe_Caucasico", "Bebe_Rubio" + suffix, "Generico"],
            _ => [],
        };
    }

    private bool IsInDressUp() => currentState is not null && dressupStates.Contains(currentState);
}

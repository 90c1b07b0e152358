namespace Nursery.Game.Shell.UserData;

/// <summary>
/// One saved baby of a mother: the name of its character identity, the name the player gave it,
/// its gender and its complexion. A value: copied on assignment, so a changed baby is written back
/// into its mother's list.
/// </summary>
[Serializable]
public struct BabyData
{
    public string? babeID;
    public string? babyName;
    public BabyGender babyGender;
    public Race Race;

    public BabyData(string? babeID, string? babyName, BabyGender babyGender, Race race)
    {
        this.babeID = babeID;
        this.babyName = babyName;
        this.babyGender = babyGender;
        Race = race;
    }
}

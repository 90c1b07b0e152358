namespace Nursery.Game.Shell.UserData;

/// <summary>A mother's complexion and the outfit she wears; authored as her default outfit.</summary>
[Serializable]
public class MotherDefaultData
{
    public Race momRace;
    public List<MotherClothingData> dressupData = [];
}

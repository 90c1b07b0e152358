namespace Nursery.Game.Shell.UserData;

/// <summary>One saved mother: her complexion, the outfit she wears and her babies.</summary>
[Serializable]
public class MotherData : MotherDefaultData
{
    public List<BabyData> babiesData = [];
}

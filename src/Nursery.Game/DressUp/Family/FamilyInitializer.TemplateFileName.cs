using Nursery.Game.Shell.UserData;

namespace Nursery.Game.DressUp.Family;

public partial class FamilyInitializer
{
    /// <summary>The name parts of one look's template: its complexion and, for a baby, its gender.</summary>
    [Serializable]
    public class TemplateFileName
    {
        public BabyGender gender;
        public string sexString = string.Empty;
        public Race race;
        public string raceString = string.Empty;
    }
}
